/*
 * Builds two dialogs: one that sells clones for gems or a video, and one that shows the supply
 * box's four timed rewards. Each creates its widgets first and hands them to a popup component
 * inside the dialog. The supply box gets its four steps from AddStep, which both fills the row and
 * returns the parts that the component needs.
 */
namespace Kestrune.Content.Screens.Shop;

/// <summary>The popups that refill clones and empty the supply box.</summary>
public static class ShopPopups
{
    /// <summary>
    /// The trigger "Restart" leads to "acquired" from any state. Restarts allows this even while
    /// the clip is playing, so a second trigger begins the swell again. The scale goes from 1 to
    /// 1.25 and back to 1, so the card ends at its own size.
    /// </summary>
    static readonly AnimatorController CardMotion = new()
    {
        "still",
        { "acquired", new Clip(.4f).Scale("", (0, 1f), (.4f, 1.25f), (1, 1f)) },
        new Transition(Transition.Any, "acquired") { Trigger = "Restart", Restarts = true },
    };

    /// <summary>
    /// The buy button is made ahead of the dialog because it is used twice: as a child of the shelf
    /// card, and by the component, which also takes its Price label.
    /// </summary>
    public static Dialog Clones()
    {
        var buy = new PriceButton().Named("Buy clones");
        return new("Kit/Clones")
        {
            new Label("Clones/Hint").Colored(Style.QuietText),
            new ShelfCard(Palette.Teal) { new Label().TypeSize(110).OneLine().As(out var clones), buy },
            new Card
            {
                new Row { new Picture("clone", 120), new Label().As(out var videosLeft) },
                new VideoButton("Clones/Watch").As(out var watch),
            },
            new UIPopupBuyClone
            {
                buyCloneByGemBtn = buy,
                cloneText = clones,
                gemsText = buy.Price,
                buyCloneByAdsBtn = watch,
                remainingTodayText = videosLeft,
            },
        };
    }

    public static Dialog SupplyBox()
    {
        var row = new Row(across: Align.Start);
        // C# evaluates the tuple from left to right and each call appends to the row, so this
        // order is also the order on screen. The component's numbered fields below rely on it.
        var (first, second, third, fourth) = (AddStep(row), AddStep(row), AddStep(row), AddStep(row));
        var claim = new PrimaryButton("Kit/Claim");
        // Kept in a local because it goes to three places: the component's AdsBtn, its adsBtnText
        // through Label, and the dialog's row of buttons. KeepsPopupOpen is set on this button and
        // not on the claim button.
        var watch = new VideoButton(null, icon: null) { KeepsPopupOpen = true }.Named("Hurry");
        return new Dialog("Kit/SupplyBox")
        {
            new Label("Supply/Hint").Colored(Style.QuietText),
            row,
            new Bar(Style.Main).As(out var progress),
            new Figure(size: 48).As(out var timeLeft),
            new UISupplyBoxPopup
            {
                firstIntervalRewardCard = first.Card,
                secondIntervalRewardCard = second.Card,
                thirdIntervalRewardCard = third.Card,
                fourthIntervalRewardCard = fourth.Card,
                firstIntervalCheckImage = first.Check,
                secondIntervalCheckImage = second.Check,
                thirdIntervalCheckImage = third.Check,
                fourthIntervalCheckImage = fourth.Check,
                intervalText1 = first.Time,
                intervalText2 = second.Time,
                intervalText3 = third.Time,
                intervalText4 = fourth.Time,
                remainingTimeText = timeLeft,
                timeRemainingSlider = progress,
                ClaimBtn = claim,
                AdsBtn = watch,
                adsBtnText = watch.Label,
            },
        }.WithButtons(claim, watch);
    }

    /// <summary>
    /// Changes the row it is given: the step is already in place when the tuple comes back. Card is
    /// the reward card's Filler component, not the widget itself.
    /// </summary>
    static (UIBoxResultItemCard Card, Image Check, Label Time) AddStep(Row row)
    {
        var card = new RewardCard(180).With(new Animator(CardMotion) { RealTime = true });
        row.Add(
            new Column(Style.Step)
            {
                new Pill { new Figure(size: Style.SmallSize).As(out var time) },
                card.Hug(),
                new Picture("check", 72).Pin(Anchor.TopRight, -12, 60).As(out var check),
            }.Grow()
        );
        return (card.Filler, check, time);
    }
}

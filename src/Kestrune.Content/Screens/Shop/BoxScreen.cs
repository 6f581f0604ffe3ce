/*
 * Builds the page for opening one type of box and ties together the BoxStage with the live box,
 * the UIBoxOpenResultPanel that runs the opening, and the grid for the cards. A tap on the stage
 * calls OpenBox; the panel gets the stage's two animators and the card template, and an update
 * hook keeps rays, prompt and back button in step with its state. For the Ads box, an offer to
 * watch a video is laid on top. FlippingCard makes a card that turns over by itself once created.
 */
namespace Kestrune.Content.Screens.Shop;

/// <summary>The view in which a box is opened. However it was reached, Back leads to the shop.</summary>
public static class BoxScreen
{
    const float CardSize = 264;
    const float FlipSeconds = 0.36f;

    static readonly Template CardPrefab = new("Box card", FlippingCard);

    /// <summary>
    /// The page is built under this name and Views.Replace asks for it by the same one, so both
    /// have to come from here. BoxType.Ads gives AdsBox.
    /// </summary>
    public static string NameOf(BoxType type) => $"{type}Box";

    public static View Build(BoxType type)
    {
        var stage = new BoxStage(type);
        var tap = new Button { stage, new Heading("Box/Tap").Pin(Anchor.BottomEdge, 0, 120).As(out var prompt) };
        var cards = new Grid(3, gap: Style.Step, Align.Center).Pin(Anchor.MiddleBand, Style.Margin, 0);
        var rays = new Sunburst(ChestModels.Light(type).WithAlpha(0.3f), size: 1700);
        var collect = new PrimaryButton("Box/Collect", Views.Close);
        // Replaces this view instead of closing it, so the player goes from the result straight to
        // the Ads box.
        var collectAndGoOn = new PrimaryButton("Box/Collect", () => Views.Replace(NameOf(BoxType.Ads)));
        var panel = new UIBoxOpenResultPanel
        {
            boxType = type,
            AndroidBoxAnim = stage.AndroidBox,
            ETCboxAnim = stage.OtherBox,
            boxPanel = tap,
            resultPanel = cards,
            itemCardPrefab = CardPrefab,
            BackBtnAfterResult = collect.PopsIn(),
            BackBtnToAdsBox = collectAndGoOn.PopsIn(),
        };
        var body = new Widget { rays, tap.Named("Box").Spaced(-Style.Margin, 0), cards };
        // Comes last, after the stage and the cards. For other types nothing here sets the panel's
        // offer, which the prompt's check below allows for.
        if (type == BoxType.Ads)
            body.Add(VideoOffer(panel));
        tap.OnClick.Add(panel.OpenBox);

        var page = new Page(NameOf(type), $"Box/{type}")
        {
            body.Grow(),
            new Widget { collect, collectAndGoOn }.Tall(Style.ButtonHeight),
            new UIBlurEffectStarter(),
            panel,
        };
        // There are three cases: a box held from a watched video is opened, a running opening
        // swallows the press, and otherwise the view closes.
        page.OnBack = () =>
        {
            // A box that a video has paid for is opened, not left behind.
            if (panel.HoldsWatchedBox)
                panel.OpenBox();
            else if (!panel.IsOpening)
                Views.Close();
        };
        page.Hooks.Updated += () =>
        {
            page.BackButton.Interactable = !panel.IsOpening;
            rays.SetActive(cards.ActiveSelf);
            // A null offer passes the pattern as not shown, so boxes without one still get their
            // prompt.
            prompt.SetActive(!panel.IsOpening && panel.adsBoxOneMoreChancePanel is not { ActiveSelf: true });
            // Pulses between 0.5 and 1, about once in 1.26 seconds.
            prompt.Alpha = 0.75f + 0.25f * MathF.Sin(5 * Time.RealNow);
        };
        // A type without a shop message gets the page with no message to open it, which leaves
        // opening it by name.
        return ShopMessages.Open(type) is { } message ? page.OpensOn(message, from: ShopScreen.Name) : page;
    }

    static Widget VideoOffer(UIBoxOpenResultPanel panel)
    {
        var overlay = new Widget
        {
            new Panel(Style.Step)
            {
                new Heading("Box/OneMore"),
                new Label("Box/OneMoreHint").Colored(Style.QuietText),
                new Row
                {
                    new QuietButton("Box/NoThanks", Views.Close).Grow(),
                    new VideoButton("Box/Watch").Grow().As(out var watch),
                }.Spaced(new Insets(0, Style.Step, 0, 0)),
            }.Pin(Anchor.BottomEdge),
        };
        overlay.Spaced(-Style.Margin, 0).Padded(Style.Margin, 0).BlocksPointer = true;
        (panel.adsBoxOneMoreChancePanel, panel.adsToOpenBtn) = (overlay, watch);
        return overlay;
    }

    static Widget FlippingCard()
    {
        var face = new RewardCard(CardSize) { Alpha = 0 };
        var back = new Box(Style.Quiet, Style.Corner) { new Picture("question", 144) }
            .Sized(CardSize)
            .Pin(Anchor.Top);
        (back.Border, back.BorderColor) = (8, Style.Main);
        var card = new Widget { face.Hug(), back }.Padded(0, 6);
        card.Hooks.Created += () =>
        {
            // The pitch climbs with the number of children in the grid: 1.08 at three, 1.26 at
            // six. The card must have a parent by the time this hook runs.
            Sfx.Pickup.Play(0.7f, pitch: 0.9f + 0.06f * card.Parent!.Children.Count);
            // Linear, because Flip applies its own easings to the raw progress.
            Tween.Run(card.Hooks, FlipSeconds, Flip, Ease.Linear);
        };
        return card;

        void Flip(float progress)
        {
            float size = float.Lerp(0.4f, 1, Ease.OutBack.At(progress));
            // The width follows the cosine: full at 0, nothing at 0.5, full again at 1. The faces
            // swap at 0.5, when the card is edge-on and the change can't be seen.
            card.LocalScale = new(size * MathF.Abs(MathF.Cos(MathF.PI * progress)), size, 1);
            card.Offset = new(0, 160 * (1 - Ease.OutCubic.At(progress)));
            (back.Alpha, face.Alpha) = progress < 0.5f ? (1, 0) : (0, 1);
        }
    }
}

namespace Kestrune.Content.Screens.Results;

/// <summary>The countdown after a death, with the two ways of getting up again.</summary>
static class ReviveScreen
{
    public const string Name = "Revive";

    const float DialSize = 480;

    public static View Build()
    {
        var skip = new Tappable
        {
            new Halo(Style.Danger.WithAlpha(0.5f), reach: 150),
            new Box(Style.Backdrop, Box.Round),
            new Box(Style.Danger, Box.Round) { FillMethod = FillMethod.Clockwise }
                .Spaced(9)
                .As(out var ring),
            new Box(Style.Panel, Box.Round) { Border = 9, BorderColor = Style.Backdrop }.Spaced(48),
            new Figure(size: 240).As(out var count),
        }.Named("Countdown");

        // The revive costs gems; the village's coins and bolts beside a run's end would be read as the run's.
        var page = new Page(Name, titleTerm: null, hasBack: false, counters: CounterBars.GemsForPage())
        {
            new Spacer(),
            new Figure("Result/ReviveTitle", 96).PopsIn(),
            new Label("Result/ReviveDetail").Colored(Style.QuietText),
            skip.Sized(DialSize).Hug().Spaced(0, 60).PopsIn(0.08f),
            new Hint("Result/ReviveSkip"),
            new Spacer(),
            new Column
            {
                new VideoButton("Result/ReviveByVideo").As(out var byVideo),
                new PriceButton("Result/Revive", Views.Close).As(out var byGems),
            }.Padded(120, 120),
            new UIReviveWaiting
            {
                skipCountBtn = skip,
                countImage = ring,
                countText = count,
                reviveByGem = byGems,
                reviveByGemText = byGems.Price,
                reviveByAds = byVideo,
            },
        };
        // Escape pauses a run, and a player may press it by reflex as the hero falls: only a tap on the dial gives up sooner.
        page.OnBack = () => { };
        page.ShowStarted.Add(() => Routine.Watch(() => count.Text, _ => Beat(count), page.Hooks));
        return page.OpensOn("OnDeath").ClosesOn("OnAdsComplete");
    }

    static void Beat(Label count)
    {
        Sfx.Tick.Play();
        count.PopIn();
    }
}

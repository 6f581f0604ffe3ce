/*
 * Builds the page shown when an arena run ends and wires it to UIArenaGameOver, which gets the
 * texts, the buttons and the grid of reward cards. The layout hands its widgets out through out
 * variables, and the component is added afterwards with page.Body. The earnings panel and the
 * fanfare come from ResultScreens, which uses them for the chapter's result pages too. Showing the
 * page stops the music, so retrying has to start it again.
 */
namespace Kestrune.Content.Screens.Results;

/// <summary>The screen with which a run in the arena ends.</summary>
static class ArenaResultScreen
{
    const int Cards = 6;

    public static View Build()
    {
        var cards = new Grid(3, shortLine: Align.Center);
        // The cards are made ahead and hidden; UIArenaGameOver reaches them through their parent,
        // the grid. Six of them make two full rows of three.
        for (int card = 0; card < Cards; card++)
            cards.Add(new RewardCard(180).Hug().PopsIn().Hidden());

        // Home gets no action here and is wired as GotoMainBtn, while retry opens the run itself
        // besides being RetryBtn.
        var home = new QuietButton("Result/GoHome", icon: "home");
        var retry = new PrimaryButton("Result/Retry", () => Views.Open(RunView.Name), "refresh");
        var page = new Page("ArenaResult", titleTerm: null, hasBack: false, hasCounters: false)
        {
            new Spacer(),
            new Widget
            {
                new Sunburst(Style.Main.WithAlpha(0.4f), size: 760),
                new Picture("rankings", 216).Pin(Anchor.Center),
            }
                .Tall(216)
                .PopsIn(),
            new Column(0)
            {
                new Figure(size: 120).Colored(Style.Main).As(out var wave),
                new Heading().As(out var time),
            }.PopsIn(0.12f),
            new Strip
            {
                new Picture("crown"),
                new Label().TypeSize(Style.SmallSize).Bolded().AlignLeft().Grow().As(out var best),
                new QuietButton("Result/Rankings").As(out var rankings),
            }.PopsIn(0.25f),
            ResultScreens.Earnings(out var earnings).PopsIn(0.35f),
            new Panel(Style.Step) { cards, new VideoButton("Result/Double").As(out var twice) }
                .Padded(Style.Gap)
                .As(out var pieces),
            new Spacer(),
        }.WithActions(home, retry);

        page.Add(
            new UIArenaGameOver
            {
                clearPanel = page.Body,
                resultWaveText = wave,
                resultTimeText = time,
                bestRecordsText = best,
                rightPanel = pieces,
                obtainItemPiecesParent = cards,
                gainItemsText = earnings,
                GotoMainBtn = home,
                MyRankingBtn = rankings,
                myRankingText = rankings.Label,
                RetryBtn = retry,
                x2PowerStoneBtn = twice,
            }
        );
        page.Backdrop.Add(new Confetti());
        page.ShowStarted.Add(() => ResultScreens.PlayFanfare(Sfx.Victory));
        // PlayFanfare set the music to null when the page was shown; this brings the fight's music
        // back for the next run.
        retry.OnClick.Add(() => AudioMixer.Current.PlayMusic(Music.Fight));
        // Back sends the same message as ResultScreens.GoHome, which keeps the two alike.
        return page.OpensOn("OnArenaEnd").BackSends("OnGameRestart");
    }
}

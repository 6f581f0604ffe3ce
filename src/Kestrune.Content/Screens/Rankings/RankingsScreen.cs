/*
 * Builds the page of the arena's weekly rankings and wires its widgets to the component that fills
 * them. Build makes the shared pieces first, since the list, the player's own row and the rename
 * button go both into the layout and into UIArenaWeeklyRankings. The layout then yields the
 * remaining references through out variables, and the component comes last. No record, time or
 * reward is set here.
 */
namespace Kestrune.Content.Screens.Rankings;

/// <summary>The weekly rankings of an arena.</summary>
static class RankingsScreen
{
    public static View Build()
    {
        var rows = new RecyclingList();
        var listView = new UIArenaRankListView { scroller = rows, cellViewPrefab = RankingRow.Prefab };
        var mine = new RankingRow(isOwn: true).Named("My row");
        var rename = new QuietButton("Rankings/ChangeName", icon: "account");
        var page = new Page("Rankings", "Rankings/Title", hasCounters: false, freezesTime: true)
        {
            new Row
            {
                new Chip(null, Style.Main).As(out var mode),
                new Pill { new Picture("clock", 44), new Figure().As(out var timeLeft) },
            },
            new Panel(Style.Step)
            {
                new Hint("Rankings/Rewards"),
                new Row(Style.Margin)
                {
                    new Label().AlignRight().Bolded().Grow(2).As(out var tiers),
                    new Label().AlignLeft().Bolded().Grow(3).As(out var rewards),
                },
            }.Padded(Style.Gap),
            new Widget
            {
                rows,
                new EmptyState("rankings", "Rankings/Empty").Hidden().As(out var empty),
                listView,
            }.Grow(),
            mine,
            new Hint("Rankings/Local"),
        }.WithActions(rename);

        // Added once page is assigned, because clearPanel needs page.Body and an initializer can't
        // read the variable that it is still filling.
        page.Add(
            new UIArenaWeeklyRankings
            {
                clearPanel = page.Body,
                resetRemainTime = timeLeft,
                rewardsTierDescription = tiers,
                rewardsDescription = rewards,
                listView = listView,
                myRecordView = mine.Require<ScoreCellView>(),
                setNicknameBtn = rename,
                arenaTypeText = mode.Label,
                emptyGO = empty,
            }
        );
        return page.OpensOn("OnOpenRankings");
    }
}

/*
 * Assembles the achievements page: a recycling list with its empty state and a hidden "claiming"
 * cover, and the two game components that run them. AchievementListView receives the list, the row
 * template and the empty state, and UIAchievement receives that list view, the claim-all button
 * and the cover.
 */
namespace Kestrune.Content.Screens.Achievements;

/// <summary>The list of awards.</summary>
public static class AchievementsScreen
{
    static readonly Template AwardRow = new("Award", () => new AchievementRow());

    public static Page Build()
    {
        // It starts disabled and nothing here enables it; UIAchievement gets it as
        // getAllRewardsBtn.
        var claimAll = new PrimaryButton("Mail/ClaimAll") { Interactable = false };
        return new Page("Achievements", "Menu/Achievements")
        {
            new Widget
            {
                new RecyclingList().As(out var list),
                new EmptyState("achievements", "Achievement/None").As(out var empty),
                new Box(Style.Scrim, Style.Corner) { new Heading("Achievement/Claiming") }
                    .Set(cover => cover.BlocksPointer = true)
                    .Hidden()
                    .As(out var loading),
                new AchievementListView
                {
                    scroller = list,
                    cellViewPrefab = AwardRow,
                    emptyGO = empty,
                }.As(out var source),
            }.Grow(),
            new UIAchievement
            {
                achievementListView = source,
                getAllRewardsBtn = claimAll,
                onLoadingPanel = loading,
            },
        }.WithActions(claimAll);
    }
}

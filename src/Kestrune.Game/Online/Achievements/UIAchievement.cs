/*
 * Keeps the achievements in step with the server and with the player's chapter progress. Two
 * database listeners deliver the definitions and the paid steps, in either order, and both end in
 * Refresh. Refresh sets the progress, applies the paid marks and has Recount work out how many
 * achievements can be claimed, which drives the claim-all button and the badges. The achievement
 * objects are shared with the list view and UserDataManager, so a change made here is seen there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Online.Achievements;

/// <summary>The achievements screen. It follows the server while closed too, for the badges and the result screens.</summary>
public sealed class UIAchievement : UIBlurEffectStarter
{
    const int MainSectionIndex = UserDataManager.totalSubSectionCount;

    public required AchievementListView achievementListView;
    public required Button getAllRewardsBtn;
    public required GameObject onLoadingPanel;

    IDisposable? achievementsDatabaseReference;
    IDisposable? paidAchievementListDatabaseReference;
    bool isAchievementsLoaded;
    bool hasUnpaidRewards;
    List<SimpleAchievement> achievementsFromServer = [];

    // Kept, because the definitions may be answered later, or again.
    List<AchievementRewardPaidCheck> paidSteps = [];

    protected override void OnCreate()
    {
        // Without a signed-in user nothing is hooked up, which is why OnDestroy allows for
        // listeners that are null.
        if (CloudAuthManagerSingleton.auth.CurrentUser is not { } user)
            return;
        var database = App.Service<IDatabase>();
        achievementsDatabaseReference = database.Listen("Achievements", AchievementsChanged);
        paidAchievementListDatabaseReference = database.Listen(
            $"users/{user.UserId}/Achievements/Paids",
            AchievementPaidStateChanged
        );
        getAllRewardsBtn.OnClick.Add(OnClickGetAll);
        this.Listen("OnUpdateChapterProgress", Refresh);
        this.Listen(CloudAuthManagerSingleton.ReadyEvent, Refresh);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isFirstTime)
            Refresh();
    }

    protected override void OnDestroy()
    {
        achievementsDatabaseReference?.Dispose();
        paidAchievementListDatabaseReference?.Dispose();
        getAllRewardsBtn.OnClick.Remove(OnClickGetAll);
    }

    /// <summary>
    /// Null means that there is no usable list, and both callers then keep what they had. A single
    /// malformed entry discards the whole answer.
    /// </summary>
    static List<T>? TryRead<T>(DataSnapshot list, string subject)
        where T : class, new()
    {
        if (!list.Exists)
        {
            Log.Debug($"{subject} Not exist");
            return null;
        }

        try
        {
            List<T> entries = [.. list.Children.Select(child => CloudJson.Read<T>(child.Value))];
            Log.Debug($"{subject} parsing complete");
            return entries;
        }
        catch (JsonException error)
        {
            Log.Error($"Error while parsing {subject} list from server {error.Message}");
            return null;
        }
    }

    static int ProgressOf(SimpleAchievement achievement, int chapterIndex, int sectorIndex)
    {
        var record = ChapterProgressData.Instance;
        // The main section counts stages, one past the recorded number, so a chapter without a
        // record stands at 1. Other sections are all or nothing: the full goal once cleared,
        // otherwise 0.
        if (sectorIndex == MainSectionIndex)
            return record.chapterClearData.GetValueOrDefault(chapterIndex) + 1;
        return record.IsClearSection(chapterIndex, sectorIndex) ? achievement.goal : 0;
    }

    void AchievementsChanged(DatabaseChange change)
    {
        if (TryRead<SimpleAchievement>(change.Snapshot, "Achievements") is not { } achievements)
            return;
        achievementsFromServer = achievements;
        // The new list holds the same objects, so the progress that Refresh sets later reaches its
        // readers as well.
        UserDataManager.Instance.achievementsFromServer = achievements.FindAll(achievement =>
            achievement.IsSectorClearAchievement()
        );
        achievementListView.SetDatas(achievements);
        // Has to be set before Refresh, because Recount stops early while it is false.
        isAchievementsLoaded = true;
        Refresh();
    }

    void AchievementPaidStateChanged(DatabaseChange change)
    {
        // An answer that is missing or unreadable leaves the earlier marks in place.
        paidSteps =
            TryRead<AchievementRewardPaidCheck>(change.Snapshot, nameof(AchievementPaidStateChanged)) ?? paidSteps;
        Refresh();
    }

    void Refresh()
    {
        // Only achievements whose key yields both a chapter and a sector are worked out here. The
        // others keep the progress that the server sent.
        if (ChapterProgressData.HasInstance())
            foreach (var achievement in achievementsFromServer)
                if ((achievement.ChapterIndex(), achievement.SectorIndex()) is (int chapter, int sector))
                    achievement.currentProgress = ProgressOf(achievement, chapter, sector);
        // Comes after the progress, because it redraws the rows, and before Recount, which would
        // otherwise count steps that are already paid.
        achievementListView.UpdatePaidState(paidSteps);
        Recount();
    }

    void Recount()
    {
        // Hidden before the early return, so the panel also goes away when no definitions have
        // arrived.
        onLoadingPanel.SetActive(false);
        if (!isAchievementsLoaded)
        {
            Log.Debug("==== Achievements From Server is not loaded yet");
            return;
        }

        int count = achievementsFromServer.Count(achievement => achievement.GetAvailableRewards().Count > 0);
        getAllRewardsBtn.Interactable = hasUnpaidRewards = count > 0;
        // AchievementCountUpdater hears this and lights its badge when the count is above 0.
        EventHandler.ExecuteEvent("AchievementCountUpdate", count);
    }

    void OnClickGetAll()
    {
        if (hasUnpaidRewards)
            ClaimAll().Forget();
    }

    async Task ClaimAll()
    {
        // Blocks a second request while this one is under way. Recount gives the button back if
        // there is still something to claim.
        getAllRewardsBtn.Interactable = false;
        onLoadingPanel.SetActive(true);

        var request = new JsonObject();
        // Each key carries the goals to be paid, such as 5 and 10 when both are reached and
        // unpaid. An achievement with nothing to claim is sent with an empty array.
        foreach (var achievement in achievementListView.GetDatas())
            request[achievement.achievementUniqueKey] = new JsonArray([
                .. achievement.GetAvailableRewards().Select(step => step.goalProgress),
            ]);
        // The result is not needed: Recount clears the panel after success and refusal alike, and
        // the paid marks arrive through the database listener.
        await RewardClaim.Call("getAchievementAllRewards", request);
        if (this.Exists())
            Recount();
    }
}

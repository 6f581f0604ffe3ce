/*
 * Runs the lobby of the arena: which platforms stand open, the best scores, the statues of last
 * week's leaders and what DrX says. SetLobby switches the platforms at once, while PrepareLobby
 * starts reads that finish later and in no fixed order. The normal mode read can also unlock hard
 * mode, so it refreshes those platforms when it ends.
 */
namespace Kestrune.Game.Run.Arena;

public sealed partial class LevelEventOfArena
{
    /// <summary>The arena opens together with this chapter.</summary>
    const int UnlockingChapterIndex = 1;
    const int WelcomeCount = 2;
    const int RefusalLine = 3;
    const float SendHomeSeconds = 1.6f;
    const int LeaderCount = 3;

    public required GameObject LobbyGO;
    public required GameObject lockPlatformGO,
        lockPlatformGOHardMode;
    public required GameObject startPlatformGO,
        startHardModePlatformGO;
    public required GameObject rankPlatformGO,
        rankPlatformGOHardMode;
    public required GameObject exitPlatformGO;
    public required WorldLabel bestScoreText,
        bestScoreTextHardMode;
    public required StatueCharacterInitializer[] characterStatues,
        characterStatuesHardMode;
    public ConversationInteractable? DrX;

    /// <summary>
    /// Only the presence of the chapter's key counts, not the value stored under it. It is looked
    /// up on each use, so a newly cleared chapter takes effect at the next SetLobby.
    /// </summary>
    static bool IsOpen => ChapterProgressData.Instance.chapterClearData.ContainsKey(UnlockingChapterIndex);

    public void SetLobby(bool showLobbyGO)
    {
        LobbyGO.SetActive(showLobbyGO);
        if (!showLobbyGO)
        {
            HidePlatforms();
            return;
        }

        lockPlatformGO.SetActive(!IsOpen);
        startPlatformGO.SetActive(IsOpen);
        ShowHardModePlatform();
        // These three show even while the arena is locked, so the player can still see the ranks
        // and leave.
        foreach (var platform in (GameObject[])[exitPlatformGO, rankPlatformGO, rankPlatformGOHardMode])
            platform.SetActive(true);
    }

    public void HidePlatforms()
    {
        GameObject[] platforms =
        [
            lockPlatformGO,
            lockPlatformGOHardMode,
            startPlatformGO,
            startHardModePlatformGO,
            rankPlatformGO,
            rankPlatformGOHardMode,
            exitPlatformGO,
        ];
        foreach (var platform in platforms)
            platform.SetActive(false);
    }

    /// <summary>A read that fails leaves the boards and the statues as they were.</summary>
    static async Task UnlessUnreadable(Task showing)
    {
        // Only service errors and cancellations are swallowed. Any other exception passes through
        // to the task the caller forgets.
        try
        {
            await showing;
        }
        catch (Exception error) when (error is ServiceException or OperationCanceledException)
        {
            Log.Warning($"The arena's records could not be read. {error.Message}");
        }
    }

    static async Task GetPrevArenaRanking(ArenaType arenaType, StatueCharacterInitializer[] statues)
    {
        var leaders = await WeeklyRankingReading.ReadLastWeeksLeaders(arenaType, LeaderCount);
        if (leaders.Count == 0)
            Log.Info("GetPrevArenaRanking => top user list is not exist!");
        // The index is taken before missing statues are filtered out, so a gap does not shift the
        // ranks. With 2 leaders and 3 statues, the first two get ranks 1 and 2 and the third is
        // hidden.
        foreach (var (index, statue) in statues.Index().Where(entry => entry.Item.Exists()))
        {
            statue.GameObject.SetActive(index < leaders.Count);
            if (index < leaders.Count)
                statue.SetStatueItems(leaders[index], index + 1);
        }
    }

    void PrepareLobby()
    {
        UnlessUnreadable(ShowBest(ArenaType.NORMAL, bestScoreText)).Forget();
        UnlessUnreadable(ShowBest(ArenaType.HARD, bestScoreTextHardMode)).Forget();
        SetConversation();
        UnlessUnreadable(GetPrevArenaRanking(ArenaType.NORMAL, characterStatues)).Forget();
        UnlessUnreadable(GetPrevArenaRanking(ArenaType.HARD, characterStatuesHardMode)).Forget();
    }

    void ShowHardModePlatform()
    {
        // Hard mode needs both the open arena and a cleared normal run. The start and lock
        // platforms get opposite states, so exactly one of them is switched on.
        bool isEarned = IsOpen && PersistentGameData.Instance.isClearNormalArena;
        startHardModePlatformGO.SetActive(isEarned);
        lockPlatformGOHardMode.SetActive(!isEarned);
    }

    async Task ShowBest(ArenaType arenaType, WorldLabel board)
    {
        var best = await LeaderBoardsScore.ReadPersonalBest(arenaType);
        // The lobby may have been destroyed while the read was awaited, and its labels must not be
        // touched then.
        if (!this.Exists())
            return;
        if (best is null)
        {
            board.Text = Localization.GetTranslation("Arena/NoBest");
            return;
        }

        string waves = LanguageHelper.Format("Result/Wave", best.wave);
        board.Text = $"{waves} \n<size=\"3\">( {best.GetDurationText()} )";
        // Only a normal mode score decides whether hard mode is earned.
        if (arenaType != ArenaType.NORMAL)
            return;
        // The flag is set anew from the score each time, so it can also turn false. If there were
        // 20 maps, a best of 20 waves would earn hard mode and 19 would not. Without any best
        // score the method has returned earlier and the flag keeps its value.
        PersistentGameData.Instance.isClearNormalArena = best.wave >= UserDataManager.TotalArenaMapCount;
        // During a run the platforms are left alone, or a late answer would make one appear in the
        // middle of the fight.
        if (!Run.isPlayingArena)
            ShowHardModePlatform();
    }

    void SetConversation()
    {
        var visits = UserConversationData.Instance.challengeConversation;
        // A closed arena always gets the refusal, however many visits were counted, and the player
        // is sent home 1.6 seconds after the talk is completed.
        if (!IsOpen)
            Arm(RefusalLine, () => Scheduler.Schedule(SendHomeSeconds, UIMessages.Send, "OnGameRestart"));
        else if (visits.challengeEnterCount < WelcomeCount)
            Arm(visits.challengeEnterCount + 1, () => visits.challengeEnterCount++);

        void Arm(int line, Action completed) =>
            DrX?.OnSetConversationString(
                ConversationType.Inventory,
                true,
                Localization.GetTranslation($"Challenge/Challenge{line}"),
                completed
            );
    }
}

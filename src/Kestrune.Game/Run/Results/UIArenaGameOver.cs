/*
 * Fills the screen with the finished arena run each time ShowResult is called. The personal best
 * arrives later through ShowBest, while the item cards appear one after another from timed
 * routines. A finished video credits the pieces, doubles the shown counts and sets
 * hasShown2XPowerStoneAds, which keeps the video button hidden until the next OnArenaEnd.
 */
namespace Kestrune.Game.Run.Results;

/// <summary>The result of an arena run: the wave, the personal best, and the pieces won, which a video doubles.</summary>
public sealed class UIArenaGameOver : UIRunResult
{
    const int MostCards = 6;
    const float CardInterval = 0.15f;

    public required Label resultWaveText;
    public required Label resultTimeText;
    public required Label bestRecordsText;
    public required GameObject rightPanel;
    public required GameObject obtainItemPiecesParent;
    public required Button MyRankingBtn;
    public required Label myRankingText;
    public required Button RetryBtn;
    public required Button x2PowerStoneBtn;

    bool hasShown2XPowerStoneAds;

    protected override void OnCreate()
    {
        UIMessages.Listen(this, "OnArenaEnd", () => hasShown2XPowerStoneAds = false);
        GotoMainBtn.OnClick.Add(OnClickGotoMain);
        MyRankingBtn.OnClick.Add(OnClickMyRanking);
        RetryBtn.OnClick.Add(OnClickRetry);
        x2PowerStoneBtn.OnClick.Add(OnClickx2Btn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Time.Scale = 1;
    }

    protected override void ShowResult()
    {
        // An undefined mode opens no ranking and logs an error, but the rest of the result is
        // still filled in.
        var mode = Run.currentPlayingArenaTypeForUI;
        if (Enum.IsDefined(mode))
            EventHandler.ExecuteEvent(mode == ArenaType.HARD ? "OpenHardArenaRank" : "OpenNormalArenaRank");
        else
            Log.Error($"There isn't arena Mode {mode}");

        resultWaveText.Text = LanguageHelper.Format("Result/Wave", Run.currentPlayingArenaWaveIndexForUI);
        resultTimeText.Text = $"( {Run.GetPlayedTimeOnArena()} )";
        // ShowBest reads resultTimeText before its first await, so that label must be filled
        // first. It is not awaited, so the rest of the screen does not wait for the leaderboard.
        ShowBest(mode).Forget();
        ShowItemPieces();
        SetBackdrop(Catalogue.blurArenaShop);
        myRankingText.Text = Localization.GetTranslation("Result/Rankings");
        x2PowerStoneBtn.SetActive(
            !hasShown2XPowerStoneAds && AdsManager.Instance.IsAdsReady(AdsManager.x2PowerStoneAdUnitID)
        );
        Time.Scale = 1;
    }

    static void OnClickGotoMain() => UIMessages.Send("OnGameRestart");

    static void OnClickMyRanking() => UIMessages.Send("OnOpenRankings");

    static void OnClickRetry() => EventHandler.ExecuteEvent("OnRestartArena");

    void OnClickx2Btn() => AdsManager.Instance.ShowAds(AdsManager.x2PowerStoneAdUnitID, OnAdsComplete);

    void OnAdsComplete(AdShowResult result)
    {
        // Every result is reported and hides the button, but only a finished video pays.
        RewardedVideos.Report("AdsFinish2XPowerStone", result);
        x2PowerStoneBtn.SetActive(false);
        if (result != AdShowResult.Finished)
            return;

        var pieces = Run.arenaItemPieceResultForUI ?? [];
        // Credits the pieces before the shown ones are doubled: 3 pieces credit 3 and show 6. The
        // other order would credit 6.
        Run.AddPiecesToPersistentGameData(pieces);
        Run.arenaItemPieceResultForUI = pieces.ToDictionary(entry => entry.Key, entry => 2 * entry.Value);
        ShowItemPieces();
        hasShown2XPowerStoneAds = true;
    }

    async Task ShowBest(ArenaType mode)
    {
        // The run's own wave and time stand in when no personal best is returned. If the reading
        // fails with a caught error, the label keeps its former text.
        var (wave, time) = (Run.currentPlayingArenaWaveIndexForUI, resultTimeText.Text);
        try
        {
            if (await LeaderBoardsScore.ReadPersonalBest(mode) is { } best)
                (wave, time) = (best.wave, $"( {best.GetDurationText()} )");
            bestRecordsText.Text = LanguageHelper.Format("Result/Best", LanguageHelper.NameOf(mode), wave, time);
        }
        catch (Exception error) when (error is ServiceException or OperationCanceledException)
        {
            Log.Warning($"The personal best could not be read. {error.Message}");
        }
    }

    void ShowItemPieces()
    {
        // Inactive cards must be included, since the next line hides them all and a later call has
        // to find them again.
        var cards = obtainItemPiecesParent.GetAllInChildren<UIBoxResultItemCard>(includeInactive: true);
        cards.ForEach(card => card.GameObject.SetActive(false));
        var pieces = Run.arenaItemPieceResultForUI ?? [];
        rightPanel.SetActive(pieces.Count > 0);
        if (pieces.Count > MostCards)
            Log.Info("ShowItemPieces => pieces is more than 6 then ignore remain pieces");

        // The first card appears after 0.15 seconds and the sixth after 0.9. Pieces past the sixth
        // get no card.
        foreach (var (index, (itemID, count)) in pieces.Take(MostCards).Index())
            Routine.After((index + 1) * CardInterval, () => ShowCard(cards[index], itemID, count), owner: this);
    }

    static void ShowCard(UIBoxResultItemCard card, int itemID, int count)
    {
        card.GameObject.SetActive(true);
        card.SetItemCard(Catalogue.GetItemSOByID(itemID), itemID, count);
    }
}

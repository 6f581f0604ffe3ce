namespace Kestrune.Game.Run.Results;

/// <summary>Holds the game still for a few seconds after a death, and offers to go on for gems or a video.</summary>
public sealed class UIReviveWaiting : UIBlurEffectStarter
{
    public int revivalTime = 5;
    public required Button skipCountBtn;
    public required Image countImage;
    public required Label countText;
    public required Button reviveByGem;
    public required Label reviveByGemText;
    public required Button reviveByAds;

    float countEndTime;
    bool isOnCounting;

    /// <summary>What the countdown had left when a video began; null while none plays.</summary>
    float? leftAtVideo;

    static int Price => ConfigureGameData.Instance.operationConfigure.gemPerRevival;
    static bool IsFree => PersistentGameData.Instance.packagePurchaseData.hasEssentialPack;

    protected override void OnCreate()
    {
        skipCountBtn.OnClick.Add(OnSkipBtnClick);
        reviveByGem.OnClick.Add(OnClickReviveByGem);
        reviveByAds.OnClick.Add(OnClickReviveByAds);
    }

    protected override void OnEnable()
    {
        if (isFirstTime)
            return;
        reviveByAds.SetActive(!IsFree && AdsManager.Instance.IsAdsReady(AdsManager.ReviveAdUnitID));
        reviveByGem.SetActive(IsFree || PersistentGameData.Instance.Gem >= Price);
        reviveByGemText.Text = IsFree
            ? $"<sprite name=\"essential\"> {ScriptLocalization.Free}"
            : $"<sprite name=\"gem\">{Price}";
        CountDownFrom(revivalTime);
        Time.Scale = 0;
        App.Service<IAds>().Closed += OnVideoClosed;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (!isFirstTime)
        {
            App.Service<IAds>().Closed -= OnVideoClosed;
            Time.Scale = 1;
        }
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!isOnCounting)
            return;
        float left = countEndTime - Time.RealNow;
        if (left >= 0)
        {
            ShowTime(left);
            return;
        }
        isOnCounting = false;
        if (!EndRun())
            UIMessages.Send("ReviveTimeOver");
    }

    void CountDownFrom(float seconds)
    {
        (countEndTime, isOnCounting, leftAtVideo) = (Time.RealNow + seconds, true, null);
        ShowTime(seconds);
    }

    void ShowTime(float left)
    {
        countText.Text = $"{(int)MathF.Ceiling(left)}";
        countImage.FillAmount = left / revivalTime;
    }

    void OnSkipBtnClick() => countEndTime -= 1;

    void OnClickReviveByGem()
    {
        // Or a click in the countdown's last frame would pay for a run that then ends.
        isOnCounting = false;
        EventHandler.ExecuteEvent("OnRevive");
        if (!IsFree)
            PersistentGameData.Instance.Gem -= Price;
    }

    void OnClickReviveByAds()
    {
        (isOnCounting, leftAtVideo) = (false, MathF.Max(0, countEndTime - Time.RealNow));
        AdsManager.Instance.ShowAds(AdsManager.ReviveAdUnitID, OnAdsComplete);
    }

    // A video that is closed early gives no result, and the screen would wait for ever.
    void OnVideoClosed(string adUnitId)
    {
        if (leftAtVideo is { } left)
            CountDownFrom(left);
    }

    void OnAdsComplete(AdShowResult result)
    {
        (isOnCounting, leftAtVideo) = (false, null);
        RewardedVideos.Report("AdsFinishRevive", result);
        if (result == AdShowResult.Finished)
        {
            UIMessages.Send("OnAdsComplete");
            EventHandler.ExecuteEvent("OnRevive");
            return;
        }
        UIMessages.Send("OnAdsFail");
        EndRun();
    }

    /// <returns>Whether it was an arena run, whose result is then on its way.</returns>
    static bool EndRun()
    {
        EventHandler.ExecuteEvent("SaveGameOverData", false);
        var run = RunningGameData.Instance;
        if (!run.currentPlayingArenaForUI)
            return false;
        run.PushToLeaderboards();
        UIMessages.Send("OnArenaEnd");
        return true;
    }
}

namespace Kestrune.Game.Run.Results;

/// <summary>What the end of a run does with the result of any of its videos.</summary>
static class RewardedVideos
{
    /// <summary>Logs the result, and tells the player when no video could be played.</summary>
    public static void Report(string eventName, AdShowResult result)
    {
        CloudAuthManagerSingleton.SendLog(eventName, "Result", result.ToString());
        Log.Debug($"***  OnAdsComplete => {(result == AdShowResult.Failed ? "Else" : result)}");
        if (result == AdShowResult.Failed)
            PopupHelper.ShowNotice(ScriptLocalization.Popup.AdsLimitNotice);
    }
}

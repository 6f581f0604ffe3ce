namespace Kestrune.Game.Data.Boxes;

/// <summary>The clock of a box that can be opened free once a period. Intervals are in milliseconds.</summary>
public sealed class FreeBoxEventData
{
    public long lastOpenTime = KestruneUtil.NowMs;

    public async Task<bool> IsReadyToRunEvent(long interval, bool verifyFromServer) =>
        await KestruneUtil.TryGetNowMs(verifyFromServer) - interval >= lastOpenTime;

    public string GetRemainTime(long intervalMillisec)
    {
        // A ready box counts down its next period. Before the opening, as when the clock has gone back, the
        // box waits for all of the interval from then.
        var elapsed = KestruneUtil.NowMs - lastOpenTime;
        var remain = TimeSpan.FromMilliseconds(
            intervalMillisec <= 0 ? 0
            : elapsed < 0 ? intervalMillisec - elapsed
            : intervalMillisec - elapsed % intervalMillisec
        );
        return remain switch
        {
            { Days: >= 1 } => LanguageHelper.Format("Time/WaitDays", remain.Days, remain.Hours),
            { Hours: >= 1 } => LanguageHelper.Format("Time/WaitHours", remain.Hours, remain.Minutes),
            _ => LanguageHelper.Format("Time/WaitMinutes", remain.Minutes, remain.Seconds),
        };
    }
}

/*
 * Turns stored times into calendar dates, countdown texts and ranking keys, and back into stored
 * times. The countdown texts rest on TimeUntil, which compares an end with the device's clock and
 * gives null once it is reached. The ranking keys are worked out from the UTC date, so they change
 * at the same moment in every time zone.
 */
namespace Kestrune.Game.Data.Utils;

// Stored times are milliseconds since 1970 UTC.
public static partial class KestruneUtil
{
    const int DaysPerWeek = 7;

    static readonly long UnixEpochTicks = DateTime.UnixEpoch.Ticks;

    /// <summary>The device's time, as stored times count it.</summary>
    public static long NowMs => ToJavascriptTicks(Time.UtcNow);

    /// <summary>
    /// ToUniversalTime takes a time of unspecified kind as local, so pass one whose kind is set.
    /// The division drops any part of a millisecond.
    /// </summary>
    public static long ToJavascriptTicks(DateTime time) =>
        (time.ToUniversalTime().Ticks - UnixEpochTicks) / TimeSpan.TicksPerMillisecond;

    /// <summary>The value itself, once it is known to lie within the calendar.</summary>
    public static long ToLocalTimeInfoTicks(long value) => new DateTime(value, DateTimeKind.Utc).Ticks;

    /// <summary>Only whole days count.</summary>
    public static long DayToMillisec(float days) => (long)days * TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// The arms are tried in order: 5400 seconds give 1 hour and 30 minutes, 7200 give just 2
    /// hours, and 59 give 0 minutes, since seconds are dropped.
    /// </summary>
    public static string GetHourAndMin(int seconds) =>
        TimeSpan.FromSeconds(seconds) switch
        {
            { Hours: 0 } span => LanguageHelper.Format("Time/Minutes", span.Minutes),
            { Minutes: 0 } span => LanguageHelper.Format("Time/Hours", span.Hours),
            var span => LanguageHelper.Format("Time/HoursAndMinutes", span.Hours, span.Minutes),
        };

    /// <summary>
    /// Hours run on past a day instead of wrapping: 90,061 seconds left read 25:01:01.
    /// </summary>
    public static string GetRemainTimeString(long endDate) =>
        TimeUntil(endDate) is { } left ? $"{(long)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}" : "00:00:00";

    public static string GetRemainTimeAndDays(long endDate) =>
        TimeUntil(endDate) is { } left
            ? LanguageHelper.Format("Time/DaysLeft", left.Days, left.Hours, left.Minutes, left.Seconds)
            : LanguageHelper.Format("Time/Over");

    /// <summary>An end of 0 never comes.</summary>
    public static bool IsTimeOver(long endDate) => endDate != 0 && NowMs >= endDate;

    public static string GetTimeString(long time) => DateTime.UnixEpoch.AddMilliseconds(time).ToShownDate();

    public static DateTime GetLocalDateTime(long time) =>
        TimeZoneInfo.ConvertTimeFromUtc(
            DateTime.UnixEpoch.AddMilliseconds(time),
            App.Current.Options.Clock.LocalTimeZone
        );

    public static string GetThisWeekRankKey() => WeekRankKey(weeksAgo: 0);

    public static string GetPrevWeekRankKey() => WeekRankKey(weeksAgo: 1);

    /// <summary>
    /// Both numbers are cut, not rounded, and carry no leading zero: 125,999 ms give 2 and 5.
    /// </summary>
    public static string ConvertMillisecondToMinuteString(int ms, string minuteSeperator, string secondSeperator) =>
        $"{ms / TimeSpan.MillisecondsPerMinute}{minuteSeperator}{ms % TimeSpan.MillisecondsPerMinute / TimeSpan.MillisecondsPerSecond}{secondSeperator}";

    /// <summary>
    /// The exact end already counts as past, as it does in IsTimeOver.
    /// </summary>
    static TimeSpan? TimeUntil(long endDate) =>
        endDate - NowMs is > 0 and var left ? TimeSpan.FromMilliseconds(left) : null;

    // A ranking week runs from Sunday to Saturday, and is named after its Monday.
    static string WeekRankKey(int weeksAgo)
    {
        var today = Time.UtcNow.Date;
        // Sunday is 0 in DayOfWeek, so a Sunday moves one day forward to its Monday, while a
        // Saturday moves five days back.
        var monday = today.AddDays(DayOfWeek.Monday - today.DayOfWeek - weeksAgo * DaysPerWeek);
        return $"{monday.Year}-{monday.Month}-{monday.Day}";
    }
}

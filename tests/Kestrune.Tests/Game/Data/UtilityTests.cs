/*
 * Pins the results of small helpers: weighted and seeded random choice, ranking weeks, countdowns,
 * offers, version numbers, the experience curve, conversation text and formatting by language. The
 * tests do not build on one another. Where a result depends on the clock or the language, the test
 * launches a TestApp first and works from its clock or sets the language, so the expected texts
 * can be exact.
 */
namespace Kestrune.Tests.Game.Data;

public sealed class UtilityTests
{
    [Fact]
    public void AWeightedDrawFollowsItsWeights()
    {
        using var app = TestApp.Launch();
        var draws = Enumerable.Range(0, 4000).Select(_ => KestruneUtil.ChooseRandomIndex(3, 0, 1)).ToList();

        Assert.DoesNotContain(1, draws);
        // Weight 3 of 3 + 0 + 1 should take 3000 of the 4000 draws. The standard deviation is
        // about 27, so the bounds lie more than three and a half deviations away.
        Assert.InRange(draws.Count(index => index == 0), 2900, 3100);
        // Weights that are all zero give the last index, and no weights at all give -1.
        Assert.Equal(2, KestruneUtil.ChooseRandomIndex(0, 0, 0));
        Assert.Equal(-1, KestruneUtil.ChooseRandomIndex());
    }

    /// <summary>
    /// Both results can be worked out from the numbers listed below. Handing them to a, b, c, d and
    /// e in turn and sorting by them puts c, b and e first.
    /// </summary>
    [Fact]
    public void AStoredSeedAlwaysGivesTheSameOrder()
    {
        // The generator's first numbers for 42 are 1434747710, 302596119, 269548474, 1122627734 and 361709742.
        Assert.Equal("cbe", string.Concat("abcde".RandomPick(3, seed: 42)));

        var list = Enumerable.Range(0, 8).ToList();
        // Scaled to 0..3, the first four numbers are 2, 0, 0 and 2. Swapping each place of the
        // range in turn with the place so drawn turns 2, 3, 4, 5 into 2, 4, 5, 3; the items
        // outside the range stay put.
        list.Shuffle(startIndex: 2, suffleCount: 4, seed: 42);
        Assert.Equal([0, 1, 2, 4, 5, 3, 6, 7], list);
    }

    [Fact]
    public void FreshSeedsDifferEvenWithinOneFrame()
    {
        using var app = TestApp.Launch();

        Assert.NotEqual(Enumerable.Range(0, 20).RandomPick(20), Enumerable.Range(0, 20).RandomPick(20));
    }

    /// <summary>
    /// 20 December 2026 is a Sunday and the 26th is the Saturday that ends the same week, so both
    /// give Monday the 21st. The last row crosses the year and shows that month and day get no
    /// leading zero.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20 00:00", "2026-12-21", "2026-12-14")]
    [InlineData("2026-12-26 23:59", "2026-12-21", "2026-12-14")]
    [InlineData("2027-01-03 08:00", "2027-1-4", "2026-12-28")]
    public void ARankingWeekStartsOnSundayAndIsNamedAfterMonday(string now, string thisWeek, string lastWeek)
    {
        using var app = TestApp.Launch();
        app.Clock.Advance(DateTime.Parse(now) - Time.UtcNow);

        Assert.Equal((thisWeek, lastWeek), (KestruneUtil.GetThisWeekRankKey(), KestruneUtil.GetPrevWeekRankKey()));
    }

    [Fact]
    public void CountdownsRunOutAtTheirEnd()
    {
        using var app = TestApp.Launch();
        long now = KestruneUtil.NowMs;
        // The odd 900 ms are cut, not rounded up. One text folds the day into the hours, 24 + 2 =
        // 26, and the other counts it apart.
        long end = now + (long)new TimeSpan(1, 2, 3, 4, 900).TotalMilliseconds;

        Assert.Equal(
            ["26:03:04", "00:00:00"],
            [KestruneUtil.GetRemainTimeString(end), KestruneUtil.GetRemainTimeString(now)]
        );
        Assert.Equal(
            ["1DAYS 02:03:04", "Timeover"],
            [KestruneUtil.GetRemainTimeAndDays(end), KestruneUtil.GetRemainTimeAndDays(now)]
        );
        // An end that is exactly now is already over, while an end of 0 does not count as over.
        Assert.Equal([false, true, false], new[] { end, now, 0 }.Select(KestruneUtil.IsTimeOver));
        Assert.Equal(
            ["3h", "1h 30m", "0m", "1h"],
            new[] { 10_800, 5_400, 59, 90_000 }.Select(KestruneUtil.GetHourAndMin)
        );
    }

    [Fact]
    public void AnOfferCanBeBoughtUntilItsVeryDueTime()
    {
        using var app = TestApp.Launch();
        var template = new LimitedTimeProduct();
        var offer = LimitedTimeProduct.CopyBy(template).SetEquipmentItem(ItemTable.Get("heron"));

        // The due time itself is still in time, unlike an end in IsTimeOver; one millisecond more
        // is too late.
        app.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(offer.IsPossibleToBuyThisProduct());
        app.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.False(offer.IsPossibleToBuyThisProduct());
        Assert.Equal((-1, 0), (template.equipmentID, template.dueDateTime));
    }

    [Fact]
    public void VersionsAndStoreTitlesAreReduced()
    {
        // The digits are run together into one number: 0.3.5 gives 035, which is 35. Empty text
        // and a number beyond the range of int both give 0.
        Assert.Equal(
            [35, 1102, 0, 0],
            new[] { "0.3.5", "v1.10.2", "", "12345678901" }.Select(KestruneUtil.AppVersionInt)
        );
        Assert.Equal(" Pack ", KestruneUtil.ReplaceLocalizedTitleOfINAPP("Fake title for Pack (A) x (B)"));
    }

    /// <summary>
    /// Levels 0 to 5 start at 0, 1, 2, 4, 7 and 12. Progress is the share of the current step that
    /// is done: 11 lies between 7 and 12, so it gives (11 - 7) / 5 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0.25f)]
    [InlineData(1.5f, 1, 0.5f)]
    [InlineData(3, 2, 0.5f)]
    [InlineData(11, 4, 0.8f)]
    [InlineData(12, 5, 0)]
    public void ExperienceFollowsTheCurve(float exp, int level, float progress)
    {
        Assert.Equal(
            (level, progress),
            (FibonacciUtil.GetCurrentLevel((int)exp), FibonacciUtil.GetLevelSliderValue(exp))
        );
    }

    [Fact]
    public void AConversationSplitsIntoSpeakersAndLines()
    {
        using var app = TestApp.Launch();
        var entries = LanguageHelper.SplitTextByCharacterTag("C2:Hello,\n C1.C9:Hush.");

        // C1. has no colon, so it is a name within the line and not a speaker. Tags land at odd
        // places and text at even ones, which is why text that opens with a tag yields an empty
        // first entry.
        Assert.Equal(["", "C2:", "Hello,\n C1.", "C9:", "Hush."], entries);
        Assert.Equal([2, 9], entries.Where(LanguageHelper.IsCharacterTag).Select(LanguageHelper.GetCharacterTypeByTag));
        Assert.Equal("Hello, <color=yellow>Zero</color>.", LanguageHelper.ReplaceCharacterName(entries[2]));
        Assert.Equal("<color=yellow>Eve</color>", LanguageHelper.GetCharacterNameByTag("C2:"));
        Assert.Equal(1, LanguageHelper.GetCharacterTypeByTag("C23:"));
    }

    [Theory]
    [InlineData("English", "a, b, c")]
    [InlineData("Japanese", "a、b、c")]
    public void AListTakesTheCommaOfItsLanguage(string language, string expected)
    {
        using var app = TestApp.Launch();
        Localization.CurrentLanguage = language;

        Assert.Equal(expected, LanguageHelper.JoinList(["a", "b", "c"]));
        Assert.Equal("", LanguageHelper.JoinList([]));
    }

    [Theory]
    [InlineData("English", "12/26/2026", "Per bullet 140", "Fires every 0.35 s")]
    [InlineData("Spanish", "26/12/2026", "Por bala 140", "Dispara cada 0,35 s")]
    [InlineData("Japanese", "2026/12/26", "1発あたり 140", "発射間隔 0.35秒")]
    [InlineData("Korean", "2026. 12. 26.", "140", "0.35")]
    public void NumbersAndDatesAreWrittenAsTheLanguageWritesThem(
        string language,
        string date,
        string perBullet,
        string rateOfFire
    )
    {
        using var app = TestApp.Launch();
        Localization.CurrentLanguage = language;
        var stats = new TotalCharacterItemsAbilities
        {
            damagePerSec = 399,
            damagePerBullet = 139.65f,
            totalRateOfFire = 0.35f,
            sumOfHealth = 120,
        };
        long ms = (long)(new DateTime(2026, 12, 26, 14, 5, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalMilliseconds;

        Assert.Contains(
            $"{date} 14:05:00",
            LanguageHelper.Format("UI/AvailableAfter", DateTime.UnixEpoch.AddMilliseconds(ms))
        );
        Assert.Equal(date, KestruneUtil.GetTimeString(ms));
        var lines = TextOf(stats.GetTotalStats());
        Assert.Contains(perBullet, lines);
        Assert.Contains(rateOfFire, lines);

        // Tags may stand between a label and its number, so they are removed before the text is
        // searched.
        static string TextOf(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]+>", "");
    }

    [Fact]
    public void ACounterShowsTheDifferenceUntilItArrivesEvenWhilePaused()
    {
        using var app = TestApp.Launch();
        var label = new Label();
        Time.Scale = 0;

        Routine.Start(KestruneUtil.TextAddAnimation(label, 1000, 1150, 1, Color.Black, prefix: "x"));
        app.Seconds(0.5f);
        // Halfway through, the count is near 1000 + 150 / 2 = 1075; the last digit is left open
        // because the steps follow the frames.
        Assert.Matches(@"^x 1,07\d <color=green> \+150$", label.Text);
        app.Seconds(0.6f);
        Assert.Equal(("x 1,150", Color.White), (label.Text, label.Color));
    }
}

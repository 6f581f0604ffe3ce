/*
 * Plays each span of hours twice, once with the game left open and once with it quit. Each case
 * prepares a fresh account, runs the errands, moves the clock back, then checks the clone count,
 * the shown times and the balances.
 */
using System.Text.RegularExpressions;

namespace Kestrune.Playtest.Soak.Outages;

/// <summary>Sets the device's clock back, with the game open or closed, after every timer has been started.</summary>
sealed partial class ClockTrial(bool isShort) : OutageTrial("clock")
{
    /// <summary>
    /// Matches "-3h", "-5:00" and "0:-7", but not "-20 coins", where neither a unit nor a colon
    /// follows the digits.
    /// </summary>
    [GeneratedRegex(@"(^|[\s:])-\d+(:|[dhms]\b)|:-\d")]
    static partial Regex NegativeTime { get; }

    protected override void Play()
    {
        MayComplain = true;
        foreach (int hours in isShort ? [80] : (int[])[1, 80, 24 * 400, 24 * 365 * 30])
        foreach (bool isOpen in (bool[])[true, false])
            Attempt($"{hours} hours back, {(isOpen ? "in play" : "between launches")}", () => SetBack(hours, isOpen));
    }

    void SetBack(int hours, bool isOpen)
    {
        StartOver();
        PrepareAccount(() => Stored.Prepare<PersistentGameData>(player => player.currentCloneCount = 3));
        Launch();
        RunErrands();
        int clones = PersistentGameData.Instance.GetCurrentCloneCount();
        if (!isOpen)
            Quit();

        Tally.Count("clocks set back");
        Clock.Advance(TimeSpan.FromHours(-hours));
        try
        {
            // Launches the game again if it was quit, so both cases go on alike from here.
            FindWayHome();
            Assert.Equal(clones, PersistentGameData.Instance.GetCurrentCloneCount());
            RunErrands(look: () => Assert.DoesNotContain(ShownTexts, NegativeTime.IsMatch));
            Monkey.AfterFrame = AssertNoNegativeBalance;
            Monkey.Play(isShort ? 500 : 5000);
            FindWayHome();
        }
        finally
        {
            // Runs after a failed check too, so this case's offset is not left on the clock.
            Clock.Advance(TimeSpan.FromHours(hours));
        }
    }
}

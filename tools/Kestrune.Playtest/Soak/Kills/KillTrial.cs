/*
 * Each round prepares a fresh account, lets a victim process do the deed on that data folder,
 * kills it at a random moment and relaunches the game here. The victim's lines are the evidence of
 * how far it got: what it confirmed must be stored, and the deed's audit judges the rest.
 */
using System.Diagnostics;

namespace Kestrune.Playtest.Soak.Kills;

/// <summary>Kills the game's process again and again during one deed, and audits the same data folder after each kill.</summary>
sealed class KillTrial(Deed deed, int kills, int seed) : Trial($"kill-{deed.Name}", seed)
{
    const int KilledStatus = 128 + 9;

    public static IEnumerable<Trial> Jobs(bool isShort) =>
        Deed.All.Select((deed, index) => new KillTrial(deed, isShort ? 1 : 200 / Deed.All.Length, seed: index + 1));

    protected override void Play()
    {
        WeakenEnemies(health: 0.05f);
        for (int kill = 1; kill <= kills; kill++)
            Attempt($"kill {kill}", PlayRound);
    }

    void PlayRound()
    {
        PrepareAccount(() =>
        {
            Stored.PrepareJson<PersistentGameData>(CloudJson.Write(new PersistentGameData()));
            Stored.PrepareJson<RunningGameData>("null");
            Stored.PrepareJson<DelayedRewardsData>("null");
            PrepareProgress(section: 1);
            // Comes last, since it may edit the fresh records written just above.
            deed.Prepare(this);
        });

        var said = KillVictim();
        var (shown, confirmed) = (Highest(said, Victim.Shown), Highest(said, Victim.Confirmed));
        Tally.Count("kills");
        Tally.Count($"while {deed.Kind}");
        Tally.Count("with a write still unanswered", shown > confirmed ? 1 : 0);
        Tally.Count("confirmed writes looked for", confirmed);

        Clock.Advance(TimeSpan.FromMinutes(30));
        Relaunch(GameScenes.ByIndex[SceneIndex.Main]);
        Until(() => CloudAuthManagerSingleton.cloudDataLoaded);
        // A write still unanswered may be stored or not, so this is a lower limit: with 3 shown
        // and 2 confirmed, 2 or 3 will do, and 1 will not.
        Assert.True(deed.Done >= confirmed, $"{confirmed} were confirmed, and {deed.Done} are stored.");
        Seconds(4);
        deed.Audit(this);
        Assert.Empty(FilesSetAside());
        Quit();
    }

    /// <summary>Strikes a moment after a random one of the victim's reports, since the writes cluster round those.</summary>
    List<string> KillVictim()
    {
        using var victim = new ChildProcess(
            ChildProcess.Tool("victim", deed.Name, DataFolder, $"{Clock.GetUtcNow():O}")
        );
        int count = Dice.Next(5) == 0 ? 0 : Dice.Next(deed.Times) + 1;
        string cue = count == 0 ? Victim.Ready : $"{(Dice.Next(4) == 0 ? Victim.Confirmed : Victim.Shown)} {count}";
        // The exponent favours short waits: 50^0.5 - 1 is about 6 ms, so half of the delays after
        // a count are below that, and none reaches 49.
        var delay = TimeSpan.FromMilliseconds(count == 0 ? Dice.Next(300) : Math.Pow(50, Dice.NextDouble()) - 1);

        var said = new List<string>();
        while (victim.ReadLine() is { } line)
        {
            said.Add(line);
            if (line != cue)
                continue;
            // Spins, as a sleep is too coarse for delays of a few milliseconds.
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay; )
                Thread.Yield();
            // Reading goes on after the kill, so confirmations still in the pipe count as well.
            victim.Kill();
        }

        var (status, errors) = victim.WaitForExit(TimeSpan.FromMinutes(1));
        Assert.True(
            status == KilledStatus || (OperatingSystem.IsWindows() && status == -1),
            $"It ended by itself. {errors}"
        );
        return said;
    }

    static int Highest(List<string> said, string word) =>
        said.Select(line => line.Split(' ') is [var first, var count] && first == word ? int.Parse(count) : 0).Max();
}

using System.Text.Json;

namespace Kestrune.Playtest.Soak;

/// <summary>Has many runs played in one launch, in a process whose heap is theirs alone, and looks for what grows.</summary>
sealed class EnduranceTrial(int runs) : Trial("endurance", seed: 1)
{
    const int SettledRun = 3;

    /// <summary>A pool grows to the largest fight that it has seen, and luck makes a later one a little larger.</summary>
    const int PoolSlack = 32;

    /// <summary>The heap differs by about half of this with the way in which the last run ended.</summary>
    const int HeapSlackKilobytes = 1024;

    public static IEnumerable<Trial> Jobs(bool isShort) => [new EnduranceTrial(isShort ? 16 : 100)];

    protected override void Play()
    {
        using var child = new ChildProcess(ChildProcess.Tool("endurance", $"{runs}", $"{Seed}"));
        var levels = new List<Census>();
        while (child.ReadLine() is { } line)
        {
            Say(line);
            levels.Add(JsonSerializer.Deserialize<Census>(line)!);
        }
        child.AssertEndsWell(TimeSpan.FromMinutes(1));
        Tally.Count("runs in one launch", levels.Count);

        int late = runs / 2;
        Compare("handlers", SettledRun, census => census.Handlers);
        Compare("timers", SettledRun, census => census.Timers);
        Compare("unpooled objects", SettledRun, census => census.Unpooled);
        Compare("pooled objects", late, census => census.Pooled, PoolSlack);
        Compare("kilobytes of heap", late, census => census.HeapKilobytes, HeapSlackKilobytes);

        void Compare(string what, int run, Func<Census, long> read, int slack = 0)
        {
            var (before, after) = (read(levels[run - 1]), read(levels[^1]));
            Tally.Count($"{what} after run {run}", before);
            Tally.Count($"{what} after run {runs}", after);
            if (after > before + slack)
                Fault($"The {what} have grown from {before} to {after}.");
        }
    }
}

/// <summary>How much a launch holds.</summary>
sealed record Census(int Handlers, int Timers, int Unpooled, int Pooled, long HeapKilobytes)
{
    public static Census Take()
    {
        var objects = Scene.Roots.SelectMany(Unpooled).ToList();
        return new(
            EventHandler.HandlerCount,
            Routine.RunningCount + Scheduler.WaitingCount,
            objects.Count,
            ObjectPool.WaitingCount,
            GC.GetTotalMemory(forceFullCollection: true) / 1024
        );

        static IEnumerable<GameObject> Unpooled(GameObject root) =>
            root.Get<ObjectPool>() is null ? root.Children.SelectMany(Unpooled).Append(root) : [root];
    }
}

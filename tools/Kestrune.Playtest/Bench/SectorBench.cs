using System.Diagnostics;
using System.Globalization;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// Plays from the intro through a whole sector, and keeps the frames of every ride into a level. Then it plays the same
/// sector four times more in the same launch, and notes the memory that the process holds at home after each.
/// </summary>
sealed class SectorBench : TimedJourney
{
    /// <summary>The doors have opened by then, and the enemies have woken.</summary>
    const float ArrivalSeconds = 2;
    const int Runs = 5;
    const int Section = 1;
    const int SlowestShown = 3;

    public List<FrameCost> GateFrames { get; } = [];

    /// <summary>Told the number of each run once the hero is home after it.</summary>
    public Action<int> AtHome { get; init; } = _ => { };

    /// <summary>What the process holds in memory at home after each run, in bytes.</summary>
    public List<long> ResidentBytes { get; } = [];

    protected override void Play()
    {
        WeakenEnemies();
        PrepareAccount(() => PrepareProgress(chapter: 0, section: Section));
        Launch();
        UntilMainSceneIsOpen();
        UntilAtHome();

        Describe("the village", Timed(() => WalkIntoElevator(Section, () => RunningGameData.Instance.isNowInGame)));
        Ride(() => UntilLevel(1));
        List<FrameCost> fights = [];
        while (!Controller.currentPlayingLevel!.IsThisLastStage())
        {
            fights.AddRange(Timed(ClearLevel));
            TakeReward();
            Ride(() => TakeGate(type => !IsRoom(type)));
        }
        fights.AddRange(Timed(PlayLevel));
        Until(() => CanClick("Take it") || CanClick("Continue"));
        Describe("the fights", fights);
        GoHome();

        while (ResidentBytes.Count < Runs)
        {
            new Runner(this).Play(Section);
            NoteMemory();
        }
    }

    void GoHome()
    {
        if (CanClick("Take it"))
            Click("Take it");
        Click("Continue");
        UntilAtHome();
        Pilot.Evade(1);
        NoteMemory();
    }

    void NoteMemory()
    {
        using var process = Process.GetCurrentProcess();
        ResidentBytes.Add(process.WorkingSet64);
        AtHome(ResidentBytes.Count);
        Say(
            $"# at home after run {ResidentBytes.Count}: {process.WorkingSet64 >> 20} MB resident, {GC.GetTotalMemory(false) >> 20} MB on the heap"
        );
        Say($"#   {WhereMemoryLies()}");
    }

    /// <summary>Where the resident memory lies, so that a growth can be told from the heap that holds it.</summary>
    static string WhereMemoryLies()
    {
        var status = OperatingSystem.IsLinux() ? File.ReadLines("/proc/self/status").ToList() : [];
        long Megabytes(string field) =>
            status.FirstOrDefault(line => line.StartsWith(field + ":", StringComparison.Ordinal)) is { } line
                ? long.Parse(line[(field.Length + 1)..].Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) >> 10
                : 0;

        var managed = GC.GetGCMemoryInfo();
        string native = NativeHeap.Usage() is var (inUse, free, mapped)
            ? $"the C heap {inUse >> 20} MB in use, {free >> 20} free in its arenas and {mapped >> 20} in blocks of their own"
            : "the C heap's use unknown";
        return $"{Megabytes("RssAnon")} MB anonymous, {Megabytes("RssFile")} from files, {Megabytes("RssShmem")} shared "
            + $"(mostly compiled code); the managed heap {managed.HeapSizeBytes >> 20} MB, {managed.FragmentedBytes >> 20} of "
            + $"it free, {managed.TotalCommittedBytes >> 20} committed; {native}; "
            + $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled so far";
    }

    static bool IsRoom(RogueLikeGateType type) =>
        type is RogueLikeGateType.Angel or RogueLikeGateType.Devil or RogueLikeGateType.Roulette;

    void Ride(Action pass)
    {
        var frames = Timed(() =>
        {
            pass();
            Pilot.Evade(ArrivalSeconds);
        });
        Describe($"the gate to level {LevelNumber}", frames);
        GateFrames.AddRange(frames);
    }

    void Describe(string what, List<FrameCost> frames)
    {
        var longest = frames.MaxBy(frame => frame.Update);
        Say(
            $"# {what}: median frame {frames.Median(frame => frame.Whole):F1} ms, longest {frames.Max(frame => frame.Whole):F1} ms, "
                + $"longest without drawing {longest.Update:F1} ms, of which {longest.Paused:F1} ms held by "
                + $"{longest.YoungCollections} collections of the young heaps and {longest.OldCollections} of the old, "
                + $"and {longest.Compiling:F1} ms compiling"
        );

        // Whether the longest is the frame that builds the level, the one that trims the heaps, or another.
        var slowest = frames.Index().OrderByDescending(frame => frame.Item.Update).Take(SlowestShown);
        Say(
            "#   its slowest frames without drawing: "
                + string.Join(
                    "; ",
                    slowest.Select(frame =>
                        $"frame {frame.Index} of {frames.Count}: {frame.Item.Update:F1} ms, {frame.Item.Paused:F1} ms "
                        + $"held by the collector, {frame.Item.Compiling:F1} ms compiling"
                    )
                )
        );
    }
}

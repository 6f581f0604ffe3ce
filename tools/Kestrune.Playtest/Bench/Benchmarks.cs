using System.Globalization;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>Measures the shipped game. The figures go to one writer, and what was seen on the way to the other.</summary>
sealed class Benchmarks(TextWriter figures, TextWriter notes) : IDisposable
{
    const double BytesPerMegabyte = 1 << 20;
    const int StormRounds = 3;

    // The sector comes before the storms: it has to meet a process that has built nothing yet, as a player does.
    static readonly (string Name, Action<Benchmarks> Measure)[] All =
    [
        ("startup", bench => bench.Startup()),
        ("sector", bench => bench.Sector()),
        ("memory", bench => bench.Memory()),
        ("storm", bench => bench.Storm()),
        ("drawing", bench => bench.Drawing()),
        ("idle", bench => bench.Idle()),
        ("rankings", bench => bench.Rankings()),
    ];

    readonly Lazy<GameWindow> window = new(() => new(540, 960));
    readonly List<string> missed = [];

    /// <summary>Runs the named benchmarks, or all when none is named, and gives the exit code.</summary>
    public static int Run(string[] only, TextWriter figures, TextWriter notes)
    {
        var names = All.Select(benchmark => benchmark.Name);
        if (only.Except(names).FirstOrDefault() is { } unknown)
        {
            notes.WriteLine($"There is no benchmark \"{unknown}\". There are: {string.Join(", ", names)}");
            return 2;
        }

        using var bench = new Benchmarks(figures, notes);
        foreach (var (_, measure) in All.Where(benchmark => only is [] || only.Contains(benchmark.Name)))
            measure(bench);

        if (bench.missed is [])
            return 0;
        notes.WriteLine($"# missed: {string.Join(", ", bench.missed)}");
        return 1;
    }

    public void Dispose()
    {
        if (window.IsValueCreated)
            window.Value.Dispose();
    }

    void Startup()
    {
        var (game, floor) = StartupBench.MedianMilliseconds();
        notes.WriteLine($"# the bare window draws its first frame after {floor:F0} ms");
        Report("startup_ms", game, "ms");
        Report("startup_floor_ratio", game / floor, "x");
    }

    void Sector()
    {
        var sector = Play(new SectorBench(), window.Value);

        // The game's own work. Software OpenGL would drown it; the notes give the whole frames.
        Report("level_build_ms", sector.GateFrames.Max(frame => frame.Update), "ms");
    }

    void Memory()
    {
        var (highest, kernelPeak, atHome) = ShippedBench.Sector(notes);
        notes.WriteLine($"# the kernel's highest mark for the shipped game's resident memory: {kernelPeak >> 20} MB");
        Report("peak_memory_mb", highest / BytesPerMegabyte, "MB");
        Report("memory_growth_five_runs", (double)atHome[^1] / atHome[0], "x");
    }

    void Storm()
    {
        // In turns, so that a busy spell of the machine falls on both sizes alike.
        List<FrameCost> storm = [];
        List<FrameCost> fourfold = [];
        for (int round = 0; round < StormRounds; round++)
        {
            storm.AddRange(Play(new StormBench(size: 1)).Measured);
            fourfold.AddRange(Play(new StormBench(size: 4)).Measured);
        }

        double median = storm.Median(frame => frame.Update);
        Report("storm_update_ms", median, "ms");
        Report("storm_update_p99_ms", storm.Percentile(99, frame => frame.Update), "ms");
        Report("storm_alloc_bytes", storm.Median(frame => frame.AllocatedBytes), "bytes");
        Report("storm_scaling", fourfold.Median(frame => frame.Update) / median, "x");
    }

    void Drawing() => DrawnStorm.Measure(window.Value, notes, Report);

    void Idle()
    {
        Report("title_cpu_percent", ShippedBench.StillPercent(new ShippedBench.Title()), "%");
        Report("popup_over_title_cpu_percent", ShippedBench.StillPercent(new ShippedBench.GuestPopup()), "%");
        Report("village_still_cpu_percent", ShippedBench.StillPercent(new ShippedBench.Village()), "%");
        Report("static_screen_cpu_percent", ShippedBench.StillPercent(new ShippedBench.ResumePrompt()), "%");
        Report("unfocused_cpu_percent", ShippedBench.StillPercent(new ShippedBench.Village(), focused: false), "%");
        notes.WriteLine(
            $"# the pause popup over a fight: {ShippedBench.StillPercent(new ShippedBench.Paused()):F0} % of a core"
        );
    }

    void Rankings() => Report("ranking_scaling", Play(new RankingsBench()).Scaling, "x");

    T Play<T>(T bench, GameWindow? shownIn = null)
        where T : TimedJourney
    {
        bench.Run(new TimedStage(notes, shownIn));
        return bench;
    }

    /// <summary>
    /// Prints one figure as "name value unit", then the machine's load as it was read, and "missed" with the reach when
    /// the figure lies outside it.
    /// </summary>
    void Report(string name, double value, string unit)
    {
        var reach = Reach.Of(name);
        string verdict = reach.Holds(value) ? "" : $" missed (reach {reach})";
        if (verdict != "")
            missed.Add(name);
        figures.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{name} {value:0.##} {unit} load {MachineLoad.Now():0.#}{verdict}"
            )
        );
    }
}

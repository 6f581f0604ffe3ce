using System.Globalization;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// How far each figure may go. A figure outside its reach is printed as missed, and the bench then fails, so that a
/// slower game cannot pass unnoticed.
/// </summary>
readonly record struct Reach(double Lowest, double Highest)
{
    static readonly Dictionary<string, Reach> ByFigure = new()
    {
        ["startup_ms"] = AtMost(1000),
        ["startup_floor_ratio"] = AtMost(1.3),
        ["level_build_ms"] = AtMost(16),
        ["peak_memory_mb"] = AtMost(300),
        ["memory_growth_five_runs"] = AtMost(1.10),
        ["storm_update_ms"] = AtMost(1.0),
        ["storm_update_p99_ms"] = AtMost(3.0),
        ["storm_alloc_bytes"] = AtMost(0),
        ["storm_scaling"] = AtMost(4.5),
        ["storm_floor_ratio"] = AtMost(1.15),
        ["floor_fragment_match"] = new(0.98, 1.02),
        ["storm_thread_ratio"] = AtMost(1.2),
        ["storm_kernel_share"] = AtMost(0.05),
        ["storm_overdraw"] = AtMost(3.0),
        ["storm_glyphs_per_frame"] = AtMost(0.05),
        ["title_cpu_percent"] = AtMost(100),
        ["popup_over_title_cpu_percent"] = AtMost(25),
        ["village_still_cpu_percent"] = AtMost(100),
        ["static_screen_cpu_percent"] = AtMost(25),
        ["unfocused_cpu_percent"] = AtMost(25),
        ["ranking_scaling"] = AtMost(3),
    };

    static Reach AtMost(double highest) => new(double.NegativeInfinity, highest);

    /// <summary>The figure's reach. Every figure the bench prints has one.</summary>
    public static Reach Of(string figure) =>
        ByFigure.TryGetValue(figure, out var reach)
            ? reach
            : throw new ArgumentException($"The figure \"{figure}\" has no reach.", nameof(figure));

    public bool Holds(double value) => value >= Lowest && value <= Highest;

    public override string ToString() =>
        double.IsNegativeInfinity(Lowest)
            ? string.Create(CultureInfo.InvariantCulture, $"at most {Highest:0.##}")
            : string.Create(CultureInfo.InvariantCulture, $"{Lowest:0.##} to {Highest:0.##}");
}

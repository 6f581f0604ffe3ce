namespace Kestrune.Playtest.Campaign;

/// <summary>How one run went. Chapter and section are counted from 0.</summary>
public sealed class RunReport(int chapter, int section)
{
    public bool IsCleared { get; set; }
    public int Level { get; set; }
    public int Deaths { get; set; }
    public int Hits { get; set; }
    public float Seconds { get; set; }
    public int Coins { get; set; }
    public int Bolts { get; set; }

    /// <summary>The seconds of each fight that was won.</summary>
    public List<float> Fights { get; } = [];
    public List<float> BossFights { get; } = [];

    public override string ToString() =>
        $"{chapter + 1}-{section + 1} {(IsCleared ? "cleared" : "lost   ")} level {Level, 2}, {Seconds / 60, 4:F1} min, "
        + $"{Hits, 2} hits, {Deaths} deaths, fights {Fights.DefaultIfEmpty().Average(), 2:F0} s, "
        + $"bosses [{string.Join(' ', BossFights.Select(seconds => $"{seconds:F0}"))}] s, {Coins} coins, {Bolts} bolts";
}

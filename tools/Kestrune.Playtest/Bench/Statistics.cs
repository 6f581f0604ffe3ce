namespace Kestrune.Playtest.Bench;

/// <summary>Figures that one slow sample does not move.</summary>
static class Statistics
{
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => samples.Percentile(50, value);

    /// <summary>The least value that this share of the samples does not exceed.</summary>
    public static double Percentile<T>(this IEnumerable<T> samples, int percent, Func<T, double> value)
    {
        double[] sorted = [.. samples.Select(value).Order()];
        return sorted[(sorted.Length * percent + 99) / 100 - 1];
    }
}

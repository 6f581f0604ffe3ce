/*
 * Collects counts, faults and skips under one lock, since trials on several threads share a tally,
 * and prints them as one block. Faults are grouped by their text with the particulars removed.
 */
using System.Text.RegularExpressions;

namespace Kestrune.Playtest.Soak;

/// <summary>What one of the soak's runs has counted and found. Its jobs add to it side by side.</summary>
sealed partial class Tally
{
    const int LinesThatTellFaultsApart = 3;
    const int LinesShown = 12;

    readonly Lock gate = new();
    readonly OrderedDictionary<string, long> counts = [];
    readonly OrderedDictionary<string, (string Report, int Times)> faults = [];
    readonly List<string> skips = [];

    public bool IsClean => faults.Count == 0;

    /// <summary>
    /// Strips numbers, hexadecimal runs with a digit in them, and names that start with
    /// "kestrune-". "hangs in frame 120" and "hangs in frame 480" thus become the same kind.
    /// </summary>
    [GeneratedRegex(@"[-0-9a-f.]*\d[-0-9a-f.]*|kestrune-\w+")]
    static partial Regex Particulars { get; }

    public void Count(string what, long amount = 1)
    {
        // An amount of zero still makes an entry, so the printout shows that something was tried
        // and never happened.
        lock (gate)
            counts[what] = counts.GetValueOrDefault(what) + amount;
    }

    /// <summary>Keeps the first report of each kind of fault, and counts the rest.</summary>
    public void Fault(string where, string what)
    {
        // The place is left out of the kind, so the same fault met in two trials is one kind
        // counted twice, under the first one's report.
        var lines = what.Split('\n');
        string kind = Particulars.Replace(string.Concat(lines.Take(LinesThatTellFaultsApart)), "");
        string report = $"{where}\n    {string.Join("\n    ", lines.Take(LinesShown))}";
        lock (gate)
            faults[kind] = faults.TryGetValue(kind, out var known) ? (known.Report, known.Times + 1) : (report, 1);
    }

    public void Skip(string what, string because)
    {
        lock (gate)
            skips.Add($"{what}: skipped, because {because}");
    }

    public void Print(string run, TextWriter output)
    {
        lock (gate)
        {
            output.WriteLine($"{run}: {(IsClean ? "clean" : $"{faults.Count} kinds of fault")}");
            foreach (var (what, amount) in counts)
                output.WriteLine($"  {amount, 12:N0}  {what}");
            foreach (string skip in skips)
                output.WriteLine($"  {skip}");
            foreach (var (report, times) in faults.Values)
                output.WriteLine($"  FAULT ({times}x) in {report}");
        }
    }
}

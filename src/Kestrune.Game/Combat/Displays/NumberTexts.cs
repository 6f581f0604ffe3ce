using System.Globalization;

namespace Kestrune.Game.Combat.Displays;

/// <summary>Whole numbers as text, kept because a fight shows the same few over and over.</summary>
public static class NumberTexts
{
    const int MostKept = 4096;

    public static string Of(int number, string format = "{0}")
    {
        var kept = App.State<Kept>();
        if (kept.TryGetValue((number, format), out string? text))
            return text;
        if (kept.Count == MostKept)
            kept.Clear();
        return kept[(number, format)] = string.Format(CultureInfo.InvariantCulture, format, number);
    }

    sealed class Kept : Dictionary<(int, string), string>;
}

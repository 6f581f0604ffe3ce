namespace Kestrune.Game.UI.Rankings;

/// <summary>Finds the words of named lists in a text, whatever their case and whatever stands between their letters.</summary>
public sealed class BadWordFilter(Func<string, IReadOnlyList<string>> wordsOf)
{
    public string[] FindAll(string text, IEnumerable<string> sources)
    {
        var letters = string.Concat(text.Where(char.IsLetter));
        return
        [
            .. sources.SelectMany(wordsOf).Where(word => letters.Contains(word, StringComparison.OrdinalIgnoreCase)),
        ];
    }
}

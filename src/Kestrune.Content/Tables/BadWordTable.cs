/*
 * Maps each top-level key of bad-words.yaml to its words, reading the file when Filter first asks
 * for a list; an unknown key throws KeyNotFoundException.
 */
namespace Kestrune.Content.Tables;

/// <summary>The word lists that nicknames are checked against.</summary>
public static class BadWordTable
{
    static readonly Lazy<Dictionary<string, string[]>> Lists = new(() =>
        YamlFile
            .Load("Tables/bad-words.yaml")
            .AsPairs()
            .ToDictionary(list => list.Key.Text, list => list.Value.AsList(word => word.Text))
    );

    public static readonly BadWordFilter Filter = new(source => Lists.Value[source]);
}

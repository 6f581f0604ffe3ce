namespace Kestrune.Content.Tables;

/// <summary>One entry of a table. It notes which keys were asked for, so that a misspelt one cannot pass unseen.</summary>
public sealed class YamlEntry
{
    readonly YamlValue whole;
    readonly (YamlValue Key, YamlValue Value)[] pairs;
    readonly HashSet<string> asked = [];

    internal YamlEntry(YamlValue whole) => (this.whole, pairs) = (whole, whole.AsPairs());

    public YamlValue this[string key] => Find(key) ?? throw whole.Fault($"\"{key}\" is missing");

    public YamlValue? Find(string key)
    {
        asked.Add(key);
        return Array.Find(pairs, pair => pair.Key.Text == key).Value;
    }

    public T Get<T>(string key) => this[key].As<T>();

    public T Get<T>(string key, T fallback) => Find(key) is { } value ? value.As<T>() : fallback;

    /// <summary>The English text of a term that the entry relies on.</summary>
    public string EnglishText(string term) =>
        Languages.English.Terms().GetValueOrDefault(term) ?? throw whole.Fault($"there is no term \"{term}\"");

    internal void RefuseUnreadKeys()
    {
        foreach (var (key, _) in pairs)
            if (!asked.Contains(key.Text))
                throw key.Fault($"unknown key \"{key.Text}\"");
    }
}

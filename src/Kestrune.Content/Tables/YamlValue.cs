using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Kestrune.Content.Tables;

/// <summary>A scalar, list or entry of a content file, which knows where it stands.</summary>
public sealed class YamlValue(string path, YamlNode node)
{
    public string Text => (node as YamlScalarNode)?.Value ?? throw Fault("expected a single value");

    /// <summary>As a text, a flag, a number or the name of an enumeration's member.</summary>
    public T As<T>() => (T)(Convert(Text, typeof(T)) ?? throw Fault($"\"{Text}\" is not a valid {typeof(T).Name}"));

    /// <summary>As the name of something that <paramref name="find"/> knows.</summary>
    public T AsNameOf<T>(string kind, Func<string, T?> find)
        where T : class => find(Text) ?? throw Fault($"there is no {kind} \"{Text}\"");

    public T[] AsList<T>(Func<YamlValue, T> read) =>
        node is YamlSequenceNode list
            ? [.. list.Select(item => read(new(path, item)))]
            : throw Fault("expected a list");

    /// <summary>As a mapping whose keys are the author's own, such as a map's legend.</summary>
    public (YamlValue Key, YamlValue Value)[] AsPairs() =>
        node is YamlMappingNode mapping
            ? [.. mapping.Select(pair => (new YamlValue(path, pair.Key), new YamlValue(path, pair.Value)))]
            : throw Fault("expected keys with values");

    /// <summary>As a mapping with fixed keys; one that <paramref name="read"/> does not ask for is an error.</summary>
    public T AsEntry<T>(Func<YamlEntry, T> read)
    {
        var entry = new YamlEntry(this);
        var result = read(entry);
        entry.RefuseUnreadKeys();
        return result;
    }

    /// <summary>An error at this value, or some lines further down in a block of text.</summary>
    public InvalidDataException Fault(string problem, int linesBelow = 0) =>
        new($"{path}:{node.Start.Line + linesBelow}: {problem}");

    static object? Convert(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean when bool.TryParse(text, out bool flag) => flag,
            TypeCode.Int32 when int.TryParse(text, CultureInfo.InvariantCulture, out int whole) => whole,
            TypeCode.Single
                when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                    && float.IsFinite(number) => number,
            _ => null,
        };
    }
}

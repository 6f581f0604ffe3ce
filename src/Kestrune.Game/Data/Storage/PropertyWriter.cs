using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Storage;

/// <summary>Writes the form of the device's files: one compact JSON object, its properties in the order given.</summary>
public sealed class PropertyWriter
{
    readonly JsonObject properties = [];

    public static string ToText(ISavable record)
    {
        var writer = new PropertyWriter();
        record.OnWrite(writer);
        return CloudJson.ToCompactText(writer.properties);
    }

    public void Write(string name, object? value) => properties.Add(name, CloudJson.ToNode(value));
}

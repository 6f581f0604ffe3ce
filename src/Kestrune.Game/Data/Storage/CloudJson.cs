using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Storage;

/// <summary>
/// The JSON form of everything in the database: members under their declared names, enumerations by name, and maps
/// as arrays of <c>{"Key": k, "Value": v}</c>.
/// </summary>
public static partial class CloudJson
{
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object value) => ToNode(value)!.ToJsonString(Indented);

    public static string ToCompactText(JsonNode? node) => node?.ToJsonString(Compact) ?? "null";

    public static JsonNode? ToNode(object? value) =>
        value switch
        {
            null => null,
            JsonNode node => node.DeepClone(),
            string text => text,
            bool flag => flag,
            int number => number,
            long number => number,
            // JSON has no NaN, and one stray value must not cost the player the whole save.
            float number => float.IsFinite(number) ? number : 0,
            double number => double.IsFinite(number) ? number : 0,
            Enum member => member.ToString(),
            IDictionary map => new JsonArray([.. map.Keys.Cast<object>().Select(key => ToPair(key, map[key]))]),
            IEnumerable list => new JsonArray([.. list.Cast<object?>().Select(ToNode)]),
            _ => ToObject(value),
        };

    static JsonObject ToPair(object key, object? value) => new() { ["Key"] = ToNode(key), ["Value"] = ToNode(value) };

    static JsonObject ToObject(object value)
    {
        var json = new JsonObject();
        foreach (var member in StoredMember.Of(value.GetType()))
            json[member.Name] = ToNode(member.Get(value));
        return json;
    }
}

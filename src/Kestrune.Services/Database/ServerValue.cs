using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>Placeholders that the backend fills in when it applies a write.</summary>
public static class ServerValue
{
    const string Marker = "$server";

    /// <summary>Becomes the backend's time, in milliseconds since 1970 UTC.</summary>
    public static JsonNode Timestamp => new JsonObject { [Marker] = "time" };

    internal static bool IsTimestamp(JsonNode node) => node is JsonObject { Count: 1 } only && only.ContainsKey(Marker);
}

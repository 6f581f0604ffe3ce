using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>What a node held at one moment. A missing node has a snapshot too, without a value.</summary>
public sealed class DataSnapshot(string key, JsonNode? value)
{
    IReadOnlyList<DataSnapshot>? children;

    internal DataSnapshot(string key, JsonNode? value, IReadOnlyList<DataSnapshot> orderedChildren)
        : this(key, value) => children = orderedChildren;

    public string Key => key;
    public JsonNode? Value => value;
    public bool Exists => value is not null;

    /// <summary>The value as JSON text, or null for a missing node.</summary>
    public string? RawJson => value?.ToJsonString();

    /// <summary>The children in the query's order, or else in key order.</summary>
    public IReadOnlyList<DataSnapshot> Children =>
        children ??= value switch
        {
            JsonObject members => [.. members.Select(member => new DataSnapshot(member.Key, member.Value))],
            JsonArray items => [.. items.Select((item, index) => new DataSnapshot($"{index}", item))],
            _ => [],
        };

    public DataSnapshot Child(string childKey) =>
        Children.FirstOrDefault(child => child.Key == childKey) ?? new DataSnapshot(childKey, null);
}

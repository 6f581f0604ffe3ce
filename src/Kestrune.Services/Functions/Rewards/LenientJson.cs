using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions.Rewards;

/// <summary>Reads stored objects as the game does: a member's name matches whatever its case.</summary>
static class LenientJson
{
    extension(JsonNode? node)
    {
        public JsonNode? Member(string name) =>
            (node as JsonObject)
                ?.FirstOrDefault(member => member.Key.Equals(name, StringComparison.OrdinalIgnoreCase))
                .Value;

        /// <summary>A member's whole number; 0 where there is none.</summary>
        public long Number(string name) => node.Member(name).Number();

        /// <summary>The node's whole number; 0 where it holds none.</summary>
        public long Number() =>
            node is JsonValue value && long.TryParse(value.ToString(), out long number) ? number : 0;

        public string Text(string name) => $"{node.Member(name)}";

        public bool Flag(string name) => node.Text(name) == "true";

        /// <summary>The entry with that key, in a map that is stored as a list of keys and values.</summary>
        public JsonNode? Entry(long key) => (node as JsonArray)?.FirstOrDefault(entry => entry.Number("Key") == key);
    }
}

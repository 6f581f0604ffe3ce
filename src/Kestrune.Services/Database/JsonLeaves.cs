/*
 * Turns a JSON value into a map from full path to scalar text, the form in which JsonTree stores
 * it as rows, and builds the value again from such rows. Nulls and empty objects or arrays leave
 * no entry, so they read back as missing. Whether a node was an array is not stored either;
 * Assemble infers it from the keys.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>Takes a JSON value apart into its scalars, by path, and puts it together again.</summary>
static class JsonLeaves
{
    public static Dictionary<string, string> Flatten(string path, JsonNode? value, long serverNow)
    {
        var leaves = new Dictionary<string, string>();
        Visit(path, value);
        return leaves;

        void Visit(string at, JsonNode? node)
        {
            switch (node)
            {
                // Must come before the plain object case, which would store the marker's members
                // instead of the time.
                case JsonObject when ServerValue.IsTimestamp(node):
                    leaves[at] = $"{serverNow}";
                    break;
                case JsonObject members:
                    foreach (var (key, member) in members)
                        Visit(ChildPath(at, key), member);
                    break;
                case JsonArray items:
                    for (var index = 0; index < items.Count; index++)
                        Visit($"{at}/{index}", items[index]);
                    break;
                case JsonValue when node.GetValueKind() != JsonValueKind.Null:
                    leaves[at] = node.ToJsonString();
                    break;
            }
        }
    }

    public static JsonNode? Assemble(string path, Dictionary<string, string> leaves)
    {
        if (leaves.Count == 0)
            return null;
        // The rest of a leaf's path starts with a slash, so its first key is empty and depth
        // starts at 1: under "a", the leaf "a/b/0" gives "", "b", "0".
        var relative = leaves.Select(leaf => (leaf.Key[path.Length..].Split('/'), leaf.Value));
        return Assemble([.. relative], depth: 1);
    }

    static JsonNode? Assemble(List<(string[] Keys, string Json)> leaves, int depth)
    {
        // A scalar that ends at this depth wins over any leaves below it.
        if (leaves.Find(leaf => leaf.Keys.Length == depth).Json is { } scalar)
            return ParseScalar(scalar);

        var children = leaves
            .GroupBy(leaf => leaf.Keys[depth])
            .OrderBy(child => DatabasePath.SortKey(child.Key), StringComparer.Ordinal)
            .Select(child => KeyValuePair.Create(child.Key, Assemble([.. child], depth + 1)))
            .ToList();
        // Keys 0, 1, 2 make an array; 0 and 2 alone, as left by [5,null,7], make an object.
        var isArray = children.Index().All(child => child.Item.Key == $"{child.Index}");
        return isArray ? new JsonArray([.. children.Select(child => child.Value)]) : new JsonObject(children);
    }

    static JsonNode? ParseScalar(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            // A damaged value spoils its own record, which is then kept aside, rather than every read around it.
            return JsonValue.Create(json);
        }
    }

    static string ChildPath(string parent, string key) =>
        DatabasePath.IsKey(key) ? $"{parent}/{key}" : throw new ServiceException($"\"{key}\" is not a database key.");
}

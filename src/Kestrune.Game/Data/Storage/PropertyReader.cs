using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Storage;

/// <summary>
/// Reads what <see cref="PropertyWriter"/> wrote, by position: the names are not compared. A file that ends early was
/// written before the later properties were added, and those keep the values that the record was made with.
/// </summary>
public sealed class PropertyReader
{
    readonly Queue<JsonNode?> values;

    PropertyReader(JsonObject properties) => values = new(properties.Select(property => property.Value));

    /// <exception cref="JsonException">The text is no object, or a property is of the wrong kind.</exception>
    public static T FromText<T>(string text)
        where T : ISavable, new()
    {
        var properties =
            JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("Expected an object.");
        var record = new T();
        try
        {
            record.OnRead(new PropertyReader(properties));
        }
        catch (EndOfPropertiesException)
        {
            // A file written before the later properties were added: they keep the values the record was made with.
        }
        return record;
    }

    public T Read<T>()
    {
        if (!values.TryDequeue(out var value))
            throw new EndOfPropertiesException($"A property of type {typeof(T).Name} is missing.");
        if (value is null && default(T) is null)
            return default!;
        if (typeof(T).IsPrimitive && value?.GetValueKind() == JsonValueKind.String)
            throw new JsonException($"Expected {typeof(T).Name}, not text.");
        return CloudJson.Read<T>(value);
    }
}

/// <summary>A record reads on past the properties of its file; the reading stops there.</summary>
sealed class EndOfPropertiesException(string message) : JsonException(message);

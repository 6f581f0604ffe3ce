using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Storage;

public static partial class CloudJson
{
    /// <summary>
    /// Fills a newly constructed value: absent members keep their defaults, embedded objects are filled in place,
    /// lists are appended to and maps replaced. Unknown members are ignored unless <paramref name="strict"/>.
    /// </summary>
    /// <exception cref="JsonException">The text does not fit; the message names the bad member's path.</exception>
    public static T Read<T>(string json, bool strict = false) => Read<T>(JsonNode.Parse(json), strict);

    /// <inheritdoc cref="Read{T}(string, bool)"/>
    public static T Read<T>(JsonNode? json, bool strict = false) =>
        json is null
            ? throw new JsonException($"There is no stored {typeof(T).Name}.")
            : (T)ReadValue(json, typeof(T), null, new Place("$", strict, Mends: false))!;

    /// <summary>
    /// Reads a stored record, in which a member that does not fit keeps its default with a warning, and an entry of a
    /// map that does not fit is left out: one stray value costs the player nothing else.
    /// </summary>
    /// <exception cref="JsonException">The text is no object, or a member that the record requires is missing.</exception>
    public static T ReadRecord<T>(JsonNode? json) =>
        json is null
            ? throw new JsonException($"There is no stored {typeof(T).Name}.")
            : (T)ReadValue(json, typeof(T), null, new Place("$", Strict: false, Mends: true))!;

    // Records, lists and maps are made by their parameterless constructors.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Reason)]
    static object? ReadValue(JsonNode? json, Type type, object? current, Place place)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (json is null)
            return type.IsValueType && underlying is null ? throw place.Expected("a value") : null;

        type = underlying ?? type;
        if (type.IsInstanceOfType(json))
            return json.DeepClone();
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return ReadScalar(json, type, place) ?? throw place.Expected($"{type.Name}, not {ToCompactText(json)}");
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadMap(json, type, place);
        if (type.IsArray)
            return ReadArray(json, type, place);

        var target = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        if (target is IList list)
            Append(json, list, type.GenericTypeArguments[0], place);
        else
            Fill(json, target, place);
        return target;
    }

    static object? ReadScalar(JsonNode json, Type type, Place place)
    {
        if (json is not JsonValue)
            return null;

        var text = json.ToString();
        var culture = CultureInfo.InvariantCulture;
        const NumberStyles style = NumberStyles.Float;
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var member) && Enum.IsDefined(type, member) ? member : null;

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean when bool.TryParse(text, out var flag) => flag,
            TypeCode.Int32 when int.TryParse(text, style, culture, out var number) => number,
            TypeCode.Int64 when long.TryParse(text, style, culture, out var number) => number,
            TypeCode.Int32 or TypeCode.Int64 when double.TryParse(text, style, culture, out var wide) => Narrowed(
                wide,
                type,
                text,
                place
            ),
            TypeCode.Single when float.TryParse(text, style, culture, out var number) && float.IsFinite(number) =>
                number,
            TypeCode.Double when double.TryParse(text, style, culture, out var number) && double.IsFinite(number) =>
                number,
            _ => null,
        };
    }

    /// <summary>
    /// A whole number stored too large, too small or with a fraction: the nearest whole number that the member can
    /// hold, so that one stray value costs the record nothing else. The record's own checks then bound it further.
    /// </summary>
    static object? Narrowed(double wide, Type type, string text, Place place)
    {
        if (!double.IsFinite(wide))
            return null;

        var whole = Math.Truncate(wide);
        object narrowed =
            type == typeof(int)
                ? (object)(int)Math.Clamp(whole, int.MinValue, int.MaxValue)
                : (long)Math.Clamp(whole, long.MinValue, long.MaxValue);
        Log.Warning($"{place.Path}: {text} does not fit {type.Name}, and is read as {narrowed}.");
        return narrowed;
    }

    static void Fill(JsonNode json, object target, Place place)
    {
        var stored = json as JsonObject ?? throw place.Expected("an object");
        var members = StoredMember.Of(target.GetType());
        var missing = members.Where(member => member.IsRequired).ToList();

        foreach (var (name, value) in stored)
        {
            var member = FindMember(members, name);
            if (member is null)
            {
                if (place.Strict)
                    throw place.Member(name).Expected($"a member of {target.GetType().Name}");
                continue;
            }

            missing.Remove(member);
            if (place.Mends)
                SetOrKeepDefault(target, member, value, place.Member(name));
            else
                member.Set?.Invoke(target, ReadValue(value, member.Type, member.Get(target), place.Member(name)));
        }

        if (missing.Count > 0)
            throw place.Member(missing[0].Name).Expected("a value");
    }

    static void SetOrKeepDefault(object target, StoredMember member, JsonNode? value, Place place)
    {
        var current = member.Get(target);
        int kept = current is IList list ? list.Count : 0;
        try
        {
            member.Set?.Invoke(target, ReadValue(value, member.Type, current, place));
        }
        catch (JsonException error)
        {
            // A list is filled in place, and what was added of it before the fault goes again.
            if (current is IList filled)
                while (filled.Count > kept)
                    filled.RemoveAt(filled.Count - 1);
            var shown =
                current is null || current.GetType().IsPrimitive || current is Enum or string ? $" {current}" : "";
            Log.Warning($"{error.Message} It keeps its default{shown}, and the rest is read.");
        }
    }

    static StoredMember? FindMember(StoredMember[] members, string name) =>
        Array.Find(members, member => member.Name == name)
        ?? Array.Find(members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    static void Append(JsonNode json, IList list, Type elementType, Place place)
    {
        foreach (var (index, element) in Elements(json, place))
            list.Add(ReadValue(element, elementType, null, place.Element(index)));
    }

    static Array ReadArray(JsonNode json, Type arrayType, Place place)
    {
        var elements = new ArrayList();
        Append(json, elements, arrayType.GetElementType()!, place);
        var array = Array.CreateInstanceFromArrayType(arrayType, elements.Count);
        elements.CopyTo(array);
        return array;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Reason)]
    static IDictionary ReadMap(JsonNode json, Type type, Place place)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (index, element) in Elements(json, place))
        {
            var entry = place.Element(index);
            if (element is not JsonObject pair || pair["Key"] is not { } storedKey)
                throw entry.Expected("an object with a Key");

            object key;
            object? value;
            try
            {
                key = ReadValue(storedKey, type.GenericTypeArguments[0], null, entry.Member("Key"))!;
                value = ReadValue(pair["Value"], type.GenericTypeArguments[1], null, entry.Member("Value"));
            }
            catch (JsonException error) when (place.Mends)
            {
                Log.Warning($"{error.Message} The entry {ToCompactText(pair)} is left out, and the rest is read.");
                continue;
            }
            if (map.Contains(key))
                Log.Warning($"Ignore pair with repeat key: {ToCompactText(pair)}");
            else
                map[key] = value;
        }
        return map;
    }

    static IEnumerable<(int, JsonNode?)> Elements(JsonNode json, Place place) =>
        (json as JsonArray ?? throw place.Expected("an array")).Index();

    /// <summary>Where in the text the reader stands, so that an error can name the member.</summary>
    readonly record struct Place(string Path, bool Strict, bool Mends)
    {
        public Place Member(string name) => this with { Path = $"{Path}.{name}" };

        public Place Element(int index) => this with { Path = $"{Path}[{index}]" };

        public JsonException Expected(string what) => new($"{Path}: expected {what}.", Path, null, null);
    }
}

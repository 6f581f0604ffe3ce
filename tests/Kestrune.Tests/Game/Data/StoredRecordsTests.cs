/*
 * Guards the save format against changes to the record types. Sample saves are read into the
 * current types, written out again and compared with the sample, so a value that does not survive
 * the round trip fails a test. Cloud records are compared by member name, device files by
 * position. A further check walks each cloud type by reflection beside its sample and demands that
 * whatever the type marks as required is in the sample.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Game.Data;

/// <summary>
/// Records as players' saves hold them, with every member set. Every later build must read every value back, or a
/// player who updates loses what the save held.
/// </summary>
public sealed class StoredRecordsTests : IDisposable
{
    /// <summary>
    /// Each key is also the sample's file name without .json, so it must keep the spelling used on
    /// disk, whatever the type is called. The Type is there for the reflection walk, which cannot
    /// learn it from a delegate that returns object.
    /// </summary>
    static readonly Dictionary<string, (Type Type, Func<string, object> Read)> CloudRecords = new()
    {
        ["PersistantGameData"] = (typeof(PersistentGameData), text => CloudJson.Read<PersistentGameData>(text)),
        ["RunningGameData"] = (typeof(RunningGameData), text => CloudJson.Read<RunningGameData>(text)),
        ["UserInventory"] = (typeof(UserInventoryData), text => CloudJson.Read<UserInventoryData>(text)),
        ["ChapterProgressData"] = (typeof(ChapterProgressData), text => CloudJson.Read<ChapterProgressData>(text)),
        ["DelayedRewardsData"] = (typeof(DelayedRewardsData), text => CloudJson.Read<DelayedRewardsData>(text)),
        ["UserConversation"] = (typeof(UserConversationData), text => CloudJson.Read<UserConversationData>(text)),
    };

    /// <summary>
    /// Fresh builds an untouched instance, whose written form supplies the default expected of a
    /// property that an older file lacks.
    /// </summary>
    static readonly Dictionary<string, (Func<string, ISavable> Read, Func<ISavable> Fresh)> DeviceFiles = new()
    {
        ["SettingDatas.dat"] = (PropertyReader.FromText<SettingDatas>, () => new SettingDatas()),
        ["NewAlertData.dat"] = (PropertyReader.FromText<NewAlertData>, () => new NewAlertData()),
        ["ETCLocalGameData.dat"] = (PropertyReader.FromText<ETCLocalGameData>, () => new ETCLocalGameData()),
        ["WatchedBoxData.dat"] = (PropertyReader.FromText<WatchedBoxData>, () => new WatchedBoxData()),
    };

    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    public static TheoryData<string> CloudNames => [.. CloudRecords.Keys];
    public static TheoryData<string> DeviceNames => [.. DeviceFiles.Keys];

    [Theory, MemberData(nameof(CloudNames))]
    public void A_stored_cloud_record_gives_back_every_value(string name)
    {
        var stored = Stored(name + ".json");
        var record = CloudRecords[name].Read(stored);
        // Only what the sample holds is looked for, so a member added to the type later does not
        // fail this test.
        Holds(JsonNode.Parse(stored), JsonNode.Parse(CloudJson.Write(record)), name);
    }

    [Theory, MemberData(nameof(DeviceNames))]
    public void A_stored_device_file_gives_back_every_value(string name)
    {
        var stored = Properties(Stored(name));
        // Values are paired by index, so a new property may only go at the end: one put in the
        // middle would pair the later values with the wrong ones.
        var again = Properties(PropertyWriter.ToText(DeviceFiles[name].Read(Stored(name))));
        for (int index = 0; index < stored.Count; index++)
            Holds(stored[index], again[index], $"{name}[{index}]");
    }

    [Theory, MemberData(nameof(DeviceNames))]
    public void A_device_file_written_before_its_last_property_was_added_keeps_the_rest_and_the_new_default(string name)
    {
        var stored = JsonNode.Parse(Stored(name))!.AsObject();
        // Dropping the last property gives the file as it was before the newest one existed. With
        // n properties in the sample, older has n - 1 values, while again has n, the last of them
        // the default.
        stored.RemoveAt(stored.Count - 1);
        var (read, fresh) = DeviceFiles[name];

        var again = Properties(PropertyWriter.ToText(read(stored.ToJsonString())));

        var older = Properties(stored.ToJsonString());
        for (int index = 0; index < older.Count; index++)
            Holds(older[index], again[index], $"{name}[{index}]");
        Holds(Properties(PropertyWriter.ToText(fresh()))[^1], again[^1], $"{name}, its new property");
    }

    [Theory, MemberData(nameof(CloudNames))]
    public void What_a_record_must_hold_was_in_it_from_the_start(string name)
    {
        MustBeStoredIn(JsonNode.Parse(Stored(name + ".json")), CloudRecords[name].Type, name);
    }

    static string Stored(string file) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Game", "Data", "Stored", file));

    static List<JsonNode?> Properties(string text) => [.. JsonNode.Parse(text)!.AsObject().Select(pair => pair.Value)];

    /// <summary>Every value that was stored is there again, at the same place.</summary>
    static void Holds(JsonNode? stored, JsonNode? again, string path)
    {
        switch (stored)
        {
            case JsonObject members:
                var found = Assert.IsType<JsonObject>(again);
                foreach (var (name, value) in members)
                {
                    // Checked before the indexer is used, since found[name] gives null both for an
                    // absent member and for a stored null.
                    Assert.True(found.ContainsKey(name), $"{path}.{name} is lost");
                    Holds(value, found[name], $"{path}.{name}");
                }
                break;
            case JsonArray elements:
                var list = Assert.IsType<JsonArray>(again);
                // Unlike an object, an array may not grow: the counts must match, which also keeps
                // the index below in range.
                Assert.True(elements.Count == list.Count, $"{path} holds {list.Count} of {elements.Count}");
                for (int index = 0; index < elements.Count; index++)
                    Holds(elements[index], list[index], $"{path}[{index}]");
                break;
            default:
                // A stored null arrives here as a C# null, and matches only another null.
                Assert.True(
                    JsonNode.DeepEquals(stored, again),
                    $"{path} was stored as {stored?.ToJsonString()} and reads as {again?.ToJsonString()}"
                );
                break;
        }
    }

    /// <summary>
    /// A member that a record must hold makes older saves that lack it unreadable, so only a member that they all
    /// hold may be one.
    /// </summary>
    static void MustBeStoredIn(JsonNode? stored, Type type, string path)
    {
        if (stored is JsonArray elements)
        {
            // A dictionary is stored as an array of Key and Value pairs, so the last type argument
            // is the one to follow: the value type of a Dictionary, the element type of a List. A
            // type that is neither an array nor generic gives null, and its elements are skipped.
            var element = type.IsArray ? type.GetElementType() : type.GenericTypeArguments.LastOrDefault();
            foreach (var (item, index) in elements.Select((item, index) => (item, index)))
                if (element is not null)
                    MustBeStoredIn(
                        item is JsonObject { Count: 2 } pair && pair.ContainsKey("Key") ? pair["Value"] : item,
                        element,
                        $"{path}[{index}]"
                    );
            return;
        }
        if (stored is not JsonObject members)
            return;

        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (var member in type.GetMembers(Public).Where(member => member is FieldInfo or PropertyInfo))
        {
            var memberType = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            if (member.IsDefined(typeof(MustBeStoredAttribute)))
                Assert.True(
                    members.ContainsKey(member.Name),
                    $"{path}.{member.Name} must be stored, but saves written before it was added lack it. Give it a "
                        + "default and leave [MustBeStored] off, or every such save becomes unreadable."
                );
            // A stored null satisfies the check above, but like an absent member it ends the walk
            // on this branch.
            if (members[member.Name] is { } value)
                MustBeStoredIn(value, memberType, $"{path}.{member.Name}");
        }
    }
}

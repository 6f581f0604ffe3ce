using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Storage;

/// <summary>Every write to the user's node goes through here, so that none leaves it torn or unreadable.</summary>
sealed class CloudWriter
{
    /// <summary>A record whose node is out of step until it has been written whole.</summary>
    sealed class Debt(CloudSavable record)
    {
        public CloudSavable Record => record.Current;
    }

    readonly Dictionary<string, Debt> debts = [];
    readonly Dictionary<string, string> unreadableTexts = [];

    public static CloudWriter Instance => App.State<CloudWriter>();

    public static string? UserNode => App.Service<IAccounts>().CurrentUser is { } user ? $"users/{user.UserId}" : null;

    static IDatabase Database => App.Service<IDatabase>();

    /// <summary>Reads a node once; a failed or cancelled read is logged and yields null.</summary>
    public static async Task<DataSnapshot?> TryRead(string path)
    {
        try
        {
            return await Database.Read(path);
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"The database load of {path} was cancelled.");
        }
        catch (Exception error)
        {
            Log.Warning($"The database load of {path} failed: {error.Message}");
        }
        return null;
    }

    /// <summary>
    /// Until one such write has succeeded, any write to one of these records writes all of them, whole and
    /// atomically. So an amount that moved between two records is never stored in both, or in neither.
    /// </summary>
    public void Owe(params ReadOnlySpan<CloudSavable> records)
    {
        foreach (var record in records)
            if (record.IsLoaded)
                debts[record.fileName] = new Debt(record);
    }

    /// <summary>The record is being loaded anew, so nothing known about its node holds any longer.</summary>
    public void Forget(CloudSavable record)
    {
        debts.Remove(record.fileName);
        unreadableTexts.Remove(record.fileName);
    }

    /// <summary>Keeps a node's unreadable text in a file. Until that has worked, the node is not written.</summary>
    public void SetAside(CloudSavable record, string text)
    {
        unreadableTexts[record.fileName] = text;
        MayOverwrite(record.fileName);
    }

    public Task<bool> Save(CloudSavable record) => Write(record, null);

    /// <summary>Writes single members, named by their paths below the record's node.</summary>
    public Task<bool> Update(CloudSavable record, Dictionary<string, JsonNode?> members) => Write(record, members);

    async Task<bool> Write(CloudSavable record, Dictionary<string, JsonNode?>? members)
    {
        var name = record.fileName;
        if (!record.IsLoaded)
            return Refuse($"{name} will not be saved!. {name} is not loaded yet.");
        if (UserNode is not { } userNode)
            return Refuse("User not logged in!!!");

        var paying = debts.ContainsKey(name) ? debts.ToDictionary() : [];
        if (!paying.Keys.Union([name]).All(MayOverwrite))
            return Refuse($"{name} will not be saved: an unreadable record could not be copied aside.");

        Log.Debug($"Saving... {name}");
        try
        {
            await Send(userNode, record, members, paying);
        }
        catch (Exception error)
        {
            return Refuse($"{name} Save Failed. {error.Message}");
        }

        // Records that were tied again meanwhile wait for a write of their own.
        if (debts.Count == paying.Count && !debts.Except(paying).Any())
            debts.Clear();
        Log.Debug($"{name} Save Successful");
        return true;
    }

    static Task Send(
        string userNode,
        CloudSavable record,
        Dictionary<string, JsonNode?>? members,
        Dictionary<string, Debt> paying
    )
    {
        var node = $"{userNode}/{record.fileName}";
        if (paying.Count == 0)
            return members is null ? Database.Set(node, Whole(record)) : Database.Update(node, members);

        var wholeRecords = paying.ToDictionary(debt => debt.Key, JsonNode? (debt) => Whole(debt.Value.Record));
        wholeRecords[record.fileName] = Whole(record, members);
        return Database.Update(userNode, wholeRecords);
    }

    /// <summary>The awaited members go along, or a save would put the record's outdated values back over them.</summary>
    static JsonNode Whole(CloudSavable record, Dictionary<string, JsonNode?>? members = null)
    {
        var whole = CloudJson.ToNode(record)!;
        foreach (var (path, value) in record.AwaitedMembers.Concat(members ?? []))
            Put(whole, path.Split('/', StringSplitOptions.RemoveEmptyEntries), value?.DeepClone());
        return whole;
    }

    static void Put(JsonNode parent, ReadOnlySpan<string> keys, JsonNode? value)
    {
        if (keys.Length == 1)
            parent[keys[0]] = value;
        else
            Put(parent[keys[0]] ??= new JsonObject(), keys[1..], value);
    }

    bool MayOverwrite(string name)
    {
        if (!unreadableTexts.TryGetValue(name, out var text))
            return true;

        try
        {
            Log.Warning($"The unreadable {name} was copied to {App.Service<IDeviceFiles>().SetAside(name, text)}");
            unreadableTexts.Remove(name);
            return true;
        }
        catch (IOException error)
        {
            return Refuse($"The unreadable {name} could not be copied aside. {error.Message}");
        }
    }

    static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}

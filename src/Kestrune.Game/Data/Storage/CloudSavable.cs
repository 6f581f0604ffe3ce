using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Storage;

/// <summary>A record that lives in the database.</summary>
public abstract class CloudSavable : ISavable
{
    /// <summary>The key of the record's node.</summary>
    protected internal abstract string fileName { get; }

    internal abstract bool IsLoaded { get; }

    /// <summary>The current record of this type, which a load or a reset may have made another object.</summary>
    internal abstract CloudSavable Current { get; }

    /// <summary>Members, by path, that were written but that the record itself only learns from the server's answer.</summary>
    internal Dictionary<string, JsonNode?> AwaitedMembers { get; } = [];

    public abstract void OnRead(PropertyReader reader);

    public abstract void OnWrite(PropertyWriter writer);

    public abstract void Save();

    public virtual void DataLoadedNotify(CloudSavable? prev) { }
}

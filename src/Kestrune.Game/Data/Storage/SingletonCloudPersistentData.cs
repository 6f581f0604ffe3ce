using System.Text.Json;

namespace Kestrune.Game.Data.Storage;

/// <summary>A record with one current instance, kept as a child of the signed-in user's node.</summary>
public abstract class SingletonCloudPersistentData<T> : CloudSavable
    where T : SingletonCloudPersistentData<T>, new()
{
    static RecordSlot<T> Slot => App.State<RecordSlot<T>>();

    /// <summary>The current record. A load replaces it, so do not keep it across a wait.</summary>
    public static T Instance
    {
        get => Slot.m_Instance ??= new T();
        set => Slot.m_Instance = value;
    }

    public static bool LoadComplete
    {
        get => Slot.m_loadComplete;
        protected set => Slot.m_loadComplete = value;
    }

    internal override bool IsLoaded => LoadComplete;
    internal override CloudSavable Current => Instance;

    public static bool HasInstance() => Slot.m_Instance is not null;

    /// <summary>Drops the current record. The type stays loaded, so the next save writes a fresh one.</summary>
    public static void SetNull() => Slot.m_Instance = null;

    /// <summary>Makes the snapshot the current record, or a fresh one where it is missing or unreadable.</summary>
    public static void InitSnapShot(DataSnapshot? snapshot)
    {
        var record = new T();
        CloudWriter.Instance.Forget(record);

        var stored = snapshot is { Exists: true } ? TryRead(snapshot) : null;
        if (stored is null)
            Log.Debug($"======= InitByString => Databese null First Init {typeof(T).Name}");
        else
            Log.Debug($"======= InitByString {typeof(T).Name}");

        Instance = stored ?? record;
        LoadComplete = true;
        Instance.OnLoaded(isFresh: stored is null);
    }

    /// <summary>Reads a node that exists. Unreadable text is set aside, since a save will replace it.</summary>
    internal static T? TryRead(DataSnapshot snapshot)
    {
        try
        {
            var record = CloudJson.ReadRecord<T>(snapshot.Value);
            record.Vet();
            return record;
        }
        catch (JsonException error)
        {
            Log.Error($"The stored {typeof(T).Name} is unreadable. {error.Message}");
            CloudWriter.Instance.SetAside(new T(), snapshot.RawJson!);
            return null;
        }
    }

    public override void Save() => SaveAsync().Forget();

    /// <summary>Writes this record whole. Yields true once it is durable; a refusal or a failure is logged.</summary>
    public virtual Task<bool> SaveAsync() => CloudWriter.Instance.Save(this);

    /// <summary>Reads this record's node alone. After a failed read the record stays as it was, unloaded or not.</summary>
    public virtual async Task<T> LoadAsync()
    {
        var userNode =
            CloudWriter.UserNode
            ?? throw new InvalidOperationException($"User not logged in but you try to load {fileName}");
        Log.Debug($"======= Loading... {fileName}");
        var path = $"{userNode}/{fileName}";
        Log.Debug($"======= Loading... {fileName} Refefence got");

        var snapshot = await CloudWriter.TryRead(path);
        Log.Debug($"======= GetValueAsync Continue complete {fileName}");
        if (snapshot is null)
            return Instance;

        if (snapshot.Exists)
        {
            TakeOver(snapshot);
        }
        else
        {
            Log.Debug($"======= {fileName} is null or not exist!");
            await CreateFirstRecordAsync();
        }

        Log.Debug($"======= Return result {fileName}");
        Instance.DataLoadedNotify(null);
        LoadComplete = true;
        return Instance;
    }

    public async Task CreateFirstRecordAsync()
    {
        Log.Debug($"======= create first user DB {fileName}");
        InitSnapShot(null);
        Log.Info(await Instance.SaveAsync() ? "======= write user DB Complete" : "======= write user DB Fail");
    }

    public virtual void AddUpdateHandler() { }

    /// <summary>Mends, in a record just read, the values that the game cannot play with, or else throws a <see cref="JsonException"/>.</summary>
    protected virtual void Vet() { }

    /// <summary>The nearest possible value. One wrong number is no reason to give a whole record up.</summary>
    protected int Mended(string member, int value, int least, int most)
    {
        int mended = Math.Clamp(value, least, most);
        if (mended != value)
            Log.Warning($"The stored {fileName} gives {member} as {value}, which is taken for {mended}.");
        return mended;
    }

    protected void MendValues<TKey>(string member, Dictionary<TKey, int> map, int least, int most)
        where TKey : notnull
    {
        foreach (var (key, value) in map.ToList())
            map[key] = Mended($"{member}[{key}]", value, least, most);
    }

    /// <summary>Runs on the record that a load has just made current; a fresh one has no readable node.</summary>
    protected virtual void OnLoaded(bool isFresh) { }

    protected void TakeOver(DataSnapshot snapshot)
    {
        Log.Debug($"======= user DB parsing Start {fileName}");
        var stored = TryRead(snapshot);
        Instance = stored ?? Instance;
        LoadComplete = true;
        Instance.OnLoaded(isFresh: stored is null);

        if (stored is null)
        {
            Log.Info($"======= Loading database reference fail!!! {fileName}");
            return;
        }
        Log.Debug($"======= user DB parsing complete {fileName}");
        AddUpdateHandler();
    }
}

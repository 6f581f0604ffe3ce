/*
 * Keeps one current record per type T and stores it in a device file. The RecordSlot holds the
 * record and whether a load has finished, and FileState holds the lock and what must still happen
 * to the file. The first use of Instance makes a record and, outside the tutorial, calls Load,
 * which puts the parsed file in its place. Save works only after a load, and an unreadable file
 * must be copied aside before it is overwritten.
 */
using System.Text.Json;

namespace Kestrune.Game.Data.Storage;

/// <summary>A record with one current instance, read from its file on first use.</summary>
public abstract class SingletonPersistentData<T> : LocalSavable
    where T : SingletonPersistentData<T>, new()
{
    sealed class FileState
    {
        public readonly Lock m_Lock = new();
        public bool NeedsLoad;
        public bool NeedsCopyAside;
    }

    static RecordSlot<T> Slot => App.State<RecordSlot<T>>();
    static FileState State => App.State<FileState>();
    static IDeviceFiles Files => App.Service<IDeviceFiles>();

    public static T Instance
    {
        get
        {
            lock (State.m_Lock)
            {
                if (Slot.m_Instance is null)
                {
                    Slot.m_Instance = new T();
                    State.NeedsLoad = true;
                }

                // A record that was first used in the tutorial is read once that is over.
                if (State.NeedsLoad && !UserDataManager.isTutorialScene)
                {
                    // Cleared before Load, because Load uses Instance and so re-enters this
                    // getter. The lock admits the same thread again, and a flag still set would
                    // start loads without end.
                    State.NeedsLoad = false;
                    Slot.m_Instance.Load();
                }
                return Slot.m_Instance;
            }
        }
        set => Slot.m_Instance = value;
    }

    /// <summary>
    /// Instance alone leaves this false in the tutorial, so Save refuses and cannot put a fresh
    /// record over a stored file. A failed load turns it true as well.
    /// </summary>
    public static bool LoadComplete => Slot.m_loadComplete;

    protected abstract string fileName { get; }

    /// <summary>Drops the current record, so that the next use reads the file again.</summary>
    public static void SetNull() => Slot.m_Instance = null;

    public override T Load()
    {
        try
        {
            Instance = Parse(Files.Read(fileName));
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Error($"{fileName} is unreadable. {error.Message}");
            KeepUnreadableFile();
            Instance = new T();
        }

        Slot.m_loadComplete = true;
        return Instance;
    }

    /// <summary>Reads the file in the background; <paramref name="loaded"/> runs only when that worked.</summary>
    public void Load(Action<T> loaded) => LoadInBackground(loaded).Forget();

    /// <summary>Writes the current record, whichever object this is called on.</summary>
    public override void Save()
    {
        if (!LoadComplete)
        {
            Log.Error($"{fileName} will not be saved!. {fileName} is not loaded yet.");
            return;
        }

        // Comes before MayOverwrite because Instance may read the file here, for one after
        // SetNull, and only then find it unreadable.
        var text = PropertyWriter.ToText(Instance);
        if (!MayOverwrite())
            return;

        try
        {
            Files.Write(fileName, text);
            Log.Debug($"{fileName} is saved");
        }
        catch (IOException error)
        {
            Log.Error($"{fileName} Save Failed. {error.Message}");
        }
    }

    async Task LoadInBackground(Action<T> loaded)
    {
        try
        {
            Instance = Parse(await Files.ReadInBackground(fileName));
        }
        catch (Exception error)
        {
            Log.Error(
                error is OperationCanceledException ? "Save Task - Cancelled" : $"Save Tsak - Faulted. {error.Message}"
            );
            KeepUnreadableFile();
            return;
        }
        finally
        {
            // A failed read counts as complete too, though the record was not replaced. From then
            // on the copy aside is what keeps Save from overwriting the file.
            Slot.m_loadComplete = true;
        }

        loaded(Instance);
        Log.Debug("Loading success");
    }

    T Parse(string? text)
    {
        if (text is not null)
            return PropertyReader.FromText<T>(text);

        Log.Info($"{fileName} does not exist yet.");
        // Without a file the current record stays. The slot is read directly, since Instance could
        // start another load.
        return Slot.m_Instance ?? (T)this;
    }

    void KeepUnreadableFile()
    {
        State.NeedsCopyAside = true;
        MayOverwrite();
    }

    bool MayOverwrite()
    {
        if (!State.NeedsCopyAside)
            return true;

        try
        {
            Log.Warning($"The unreadable {fileName} was copied to {Files.CopyAside(fileName)}");
        }
        catch (IOException error) when (error is not FileNotFoundException)
        {
            Log.Error($"The unreadable {fileName} could not be copied aside. {error.Message}");
            return false;
        }
        catch (FileNotFoundException)
        {
            // Nothing is left to keep, so the flag is cleared below and writing may go on. After
            // another IOException it stays set, and the next Save tries the copy again.
            Log.Warning($"The unreadable {fileName} is gone.");
        }

        State.NeedsCopyAside = false;
        return true;
    }
}

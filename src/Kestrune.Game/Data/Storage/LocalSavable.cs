namespace Kestrune.Game.Data.Storage;

/// <summary>A record that lives in a file on the device.</summary>
public abstract class LocalSavable : ISavable
{
    public abstract void OnRead(PropertyReader reader);

    public abstract void OnWrite(PropertyWriter writer);

    public abstract void Save();

    public abstract LocalSavable Load();
}

namespace Kestrune.Game.Data.Storage;

/// <summary>A record that writes itself as named properties and reads them back in the same order.</summary>
public interface ISavable
{
    void OnRead(PropertyReader reader);

    void OnWrite(PropertyWriter writer);
}

namespace Kestrune.Game.Data.Configuration;

/// <summary>The version in the store, and whether an older game must update to it.</summary>
public sealed class VersionConfigure
{
    public string versionInStore = "0.3.5";
    public bool forceUpdate;
}

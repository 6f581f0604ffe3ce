namespace Kestrune.Game.Data.Player;

/// <summary>The name and flag under which the player is ranked.</summary>
public sealed class AccountInfo
{
    public string country = "";
    public string name = "";

    /// <summary>When the nickname was last changed, or 0. Only the server writes it.</summary>
    public long timestamp;
}

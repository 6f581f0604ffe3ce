namespace Kestrune.Game.Online.Mails;

/// <summary>An announcement to all players of one language.</summary>
public sealed class Notice
{
    public string title = "";
    public string details = "";

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public long pushDatetime;

    /// <summary>The height of its row, as measured on this device.</summary>
    [NotStored]
    public float cellSize;
}

namespace Kestrune.Game.World.Village;

/// <summary>Shows the prize of a chapter until the chapter has been cleared.</summary>
public sealed class ChapterClearDesk : Component
{
    public required GameObject cover;
    public required GameObject model;
}

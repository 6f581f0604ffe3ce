namespace Kestrune.Game.World.Map;

/// <summary>The numbers by which the four scenes are loaded.</summary>
public static class SceneIndex
{
    public const int Intro = 0;
    public const int Tutorial = 1;
    public const int WorldMap = 2;
    public const int Main = 3;
}

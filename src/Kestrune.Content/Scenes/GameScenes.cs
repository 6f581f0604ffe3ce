namespace Kestrune.Content.Scenes;

/// <summary>The four scenes, by index.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyList<Scene> ByIndex =
    [
        new("Intro", () => []),
        new("Tutorial", () => []),
        new("WorldMap", () => []),
        new("Main", () => []),
    ];
}

/*
 * Pairs scene names with their uncalled Build methods; the position in the list is the scene's
 * index.
 */
namespace Kestrune.Content.Scenes;

/// <summary>The four scenes, by index.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyList<Scene> ByIndex =
    [
        new("Intro", IntroScene.Build),
        new("Tutorial", TutorialScene.Build),
        new("WorldMap", WorldMapScene.Build),
        new("Main", MainScene.Build),
    ];
}

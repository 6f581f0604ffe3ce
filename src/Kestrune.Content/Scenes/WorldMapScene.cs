/*
 * Sets up the world map from the scenery and camera rig of WorldMapSet, adding a title, a sign for
 * each chapter and the loader that drives the flights. The title and the signs go under the rig,
 * where the flights look for them by name.
 */
namespace Kestrune.Content.Scenes;

/// <summary>The scene between the intro and the village, which shows how far the player has come.</summary>
static class WorldMapScene
{
    /// <summary>
    /// Multiplied by the island's scale, so a sign keeps its relation to a larger island: at scale
    /// 1.5 it is (0, -3.9, -11.1).
    /// </summary>
    static readonly Vector3 SignOffset = new(0, -2.6f, -7.4f);

    public static IEnumerable<GameObject> Build()
    {
        var rig = WorldMapSet.CameraRig(out var flights);
        var canvas = new Canvas { new Figure("WorldMap/Title", Style.TitleSize).Pin(Anchor.TopLeft, 54, 60) };
        var loader = new WorldMapLoader
        {
            sceneLoader = new SceneLoader(),
            mapCanvas = canvas,
            cameraAnim = flights,
            loadingLoopStateName = WorldMapSet.CirclingState,
        };
        // The buttons that jump straight to other scenes exist in the editor only.
        if (App.IsEditor)
            canvas.Add(Shortcuts(loader).Pin(Anchor.BottomEdge, Style.Margin, Style.Margin));

        // The tutorial's chapter has no island. With index 0 it would take the name and place of
        // the first island's sign.
        var signs = ScriptableObjectsResourceManager
            .Instance.chapterPOSArray.Where(chapter => !chapter.isTutorialChapter)
            .Select(Sign);
        // The flights move the camera inside the rig and not the rig itself, so signs under it
        // stay beside their islands.
        return
        [
            WorldMapSet.Scenery(),
            rig.With([canvas.Named(WorldMapSet.Title), .. signs]),
            new GameObject("Loader") { loader.sceneLoader, loader },
        ];
    }

    static GameObject Sign(ChapterDataScriptableObject chapter) =>
        ChapterSign
            .Build(chapter)
            .Named(WorldMapSet.SignOf(chapter.chapterIndex))
            .At(WorldMapSet.PlaceOf(chapter.chapterIndex) + SignOffset * WorldMapSet.ScaleOf(chapter.chapterIndex));

    static Row Shortcuts(WorldMapLoader loader) =>
        new()
        {
            new IconButton("account", loader.OnClickLoadIntro),
            new IconButton("question", loader.OnClickLoadTutorial),
            new IconButton("home", loader.OnClickLoadMain),
        };
}

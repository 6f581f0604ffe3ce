/*
 * Runs one routine that empties the tutorial before it loads the world map. It resets the cloud
 * flag, waits, destroys the character and the listed objects, and only then starts the load. The
 * scene is held back until it is ready, and the pauses between the steps are fixed.
 */
namespace Kestrune.Game.World.Map;

/// <summary>Clears the tutorial away and hands over to the world map.</summary>
public sealed class NextSceneLoader : Component
{
    const float SecondsBeforeClearing = 0.5f;
    const float SecondsBeforeLoading = 0.1f;
    const float SecondsAfterLoading = 2;

    public required LevelSpawnManager tutorialSpawnManager;
    public List<GameObject> willBeDestroy = [];

    public void LoadNextScene() => StartRoutine(LoadNextSceneCo());

    IEnumerable<Wait> LoadNextSceneCo()
    {
        Log.Debug("OnMainSceneLoad And Destroy start");

        // The tutorial's records are make-believe, so the main scene must read the real ones again.
        CloudAuthManagerSingleton.cloudDataLoaded = false;
        yield return Wait.Seconds(SecondsBeforeClearing);

        tutorialSpawnManager.m_Character?.Destroy();
        // Objects may be gone by now, so each is tested as its turn comes.
        foreach (var doomed in willBeDestroy.Where(candidate => candidate.Exists()))
        {
            Log.Debug($"{doomed.Name} wiil be destroyed");
            doomed.Destroy();
        }
        // A non-blocking request: the runtime decides whether collecting is worthwhile.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(SecondsBeforeLoading);

        Log.Debug(" *** Destroy tutorial scene objs");
        LogCurrentScene();
        var load = Scene.LoadAsync(SceneIndex.WorldMap, allowActivation: false);
        while (!load.IsDone)
        {
            Log.Debug($" *** scene loading progress => {load.Progress.ToText()}");
            yield return Wait.EndOfFrame;
            // The load began with activation held; this lets the scene in once progress reaches
            // ReadyProgress, and the loop then runs on until IsDone.
            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress;
        }

        yield return Wait.Seconds(SecondsAfterLoading);
        LogCurrentScene();
        Log.Debug(" *** LoadNextSceneCo is done");
    }

    static void LogCurrentScene() => Log.Debug($" *** Current Scene is => {Scene.Active?.Name}");
}

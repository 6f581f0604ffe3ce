/*
 * Ties the loading of the main scene to the camera's animation. Start listens for the camera to
 * enter its loading loop, which starts the load with activation held. When the scene is ready, the
 * chapter number is given to the animator, and ActivateOnArrival watches the state that follows
 * until the scene may be let in. Each handler removes itself once it has done its work, so the
 * steps run once and in this order.
 */
namespace Kestrune.Game.World.Map;

/// <summary>Loads the main scene behind the world map, and lets it in when the camera has reached the player's chapter.</summary>
public sealed class WorldMapLoader : Component
{
    public const string ChapterParameter = "GoChapter";

    const float ArrivedAt = 0.95f;

    public required SceneLoader sceneLoader;
    public required GameObject mapCanvas;
    public required Animator cameraAnim;
    public required string loadingLoopStateName;

    // Authored, but nothing drives or reads them.
    public Slider? progressor;
    public bool isComplete;

    Animator? observableAnim;
    int loadingLoopStateHash;

    public void StartLoadingMainScene() => StartRoutine(LoadMainScene());

    public void OnClickLoadIntro() => sceneLoader.Load(SceneIndex.Intro);

    public void OnClickLoadTutorial() => sceneLoader.Load(SceneIndex.Tutorial);

    public void OnClickLoadMain() => sceneLoader.Load(SceneIndex.Main);

    protected override void Start()
    {
        CloudAuthManagerSingleton.SendLog("WorldMapLoaderStart");
        loadingLoopStateHash = Animator.StringToHash(loadingLoopStateName);
        observableAnim = cameraAnim;
        observableAnim.StateEntered += LoadOnceCircling;
    }

    protected override void OnDestroy()
    {
        // Either handler may still be attached if the map goes early; removing one that is not
        // attached does nothing.
        observableAnim?.StateEntered -= LoadOnceCircling;
        observableAnim?.StateUpdated -= ActivateOnArrival;
        mapCanvas.Destroy();
    }

    void LoadOnceCircling(AnimatorStateInfo state)
    {
        if (state.ShortNameHash != loadingLoopStateHash)
            return;
        // Removed first, so that entering the loop again cannot start a second load.
        cameraAnim.StateEntered -= LoadOnceCircling;
        StartLoadingMainScene();
    }

    IEnumerable<Wait> LoadMainScene()
    {
        sceneLoader.Load(SceneIndex.Main, holdActivation: true);
        // The camera gets its chapter only after this wait, so it is not sent off before the scene
        // is ready.
        while (sceneLoader.Progress < SceneLoad.ReadyProgress)
            yield return Wait.NextFrame;

        // Without progress data the camera goes to chapter 0.
        int chapter = ChapterProgressData.HasInstance() ? ChapterProgressData.Instance.currentPlayingChapterIndex : 0;
        cameraAnim.SetInteger(ChapterParameter, chapter);
        cameraAnim.StateUpdated += ActivateOnArrival;
    }

    void ActivateOnArrival(AnimatorStateInfo state)
    {
        // The loop state is ruled out by its hash, because its own time can pass 0.95 too. In
        // another state 0.94 still waits and 0.95 lets the scene in.
        if (state.ShortNameHash == loadingLoopStateHash || state.NormalizedTime < ArrivedAt)
            return;
        cameraAnim.StateUpdated -= ActivateOnArrival;
        CloudAuthManagerSingleton.SendLog("WorldMapToMainScene");
        sceneLoader.AllowActivation();
    }
}

/*
 * Picks the scene that follows the intro and switches to it without cutting the closing animation
 * short. LeaveIntro fires the close trigger and starts LoadSceneCo, which loads in the background
 * with activation held back. ReturnToIntro uses the same routine without an animation.
 */
namespace Kestrune.Game.Online.Login;

public sealed partial class CloudAuthManagerSingleton
{
    /// <summary>The device setting that is 1 once the tutorial has been played.</summary>
    public const string TutorialClearKey = "isNewTutorialClear2";

    const float SceneLoadDelay = 0.5f;
    const float IntroClosedAt = 0.95f;

    public void LoadNextSceneAfterIntro()
    {
        if (Scene.Find<IntroUIController>() is not { } introUI)
            return;

        // The tutorial needs both the configuration's switch and a device that hasn't cleared it
        // yet.
        if (ConfigureGameData.Instance.showTutorial && App.Service<IDeviceSettings>().GetInt(TutorialClearKey) == 0)
            LoadTutorialScene(introUI);
        else
            LoadWorldMapScene(introUI);
    }

    public void LoadTutorialScene(IntroUIController introUI) =>
        LeaveIntro(introUI, SceneIndex.Tutorial, "LoadTutorialScene");

    public void LoadWorldMapScene(IntroUIController introUI) =>
        LeaveIntro(introUI, SceneIndex.WorldMap, "Load World Map Scene");

    public void LoadMainScene(IntroUIController introUI) => LeaveIntro(introUI, SceneIndex.Main, "LoadMainScene");

    void LeaveIntro(IntroUIController introUI, int sceneIndex, string logLine)
    {
        Log.Debug(logLine);
        introUI.introAnim.SetTrigger(IntroUIController.CloseTrigger);
        introUI.ShowLoading();
        StartRoutine(LoadSceneCo(sceneIndex));
    }

    void ReturnToIntro() => StartRoutine(LoadSceneCo(SceneIndex.Intro));

    static IEnumerable<Wait> LoadSceneCo(int sceneIndex)
    {
        yield return Wait.Seconds(SceneLoadDelay);
        var load = Scene.LoadAsync(sceneIndex, allowActivation: false);
        // With activation held back the load stops short of completion, so the loop waits for
        // ReadyProgress and not for the end.
        while (load.Progress < SceneLoad.ReadyProgress)
            yield return Wait.EndOfFrame;

        Log.Debug(" *** LoadSceneCo is done");
        // Outside the intro there is no closing animation to wait for, so the new scene starts at
        // once.
        if (Scene.Find<IntroUIController>() is not { } introUI)
        {
            load.AllowActivation = true;
            yield break;
        }

        Log.Debug(" *** LoadSceneCo wait for intro anim finished");
        // Activates once the closing state is 95% played. The |= keeps a permission once given,
        // whatever state is reported next.
        introUI.introAnim.StateUpdated += state =>
            load.AllowActivation |= state is { Name: IntroUIController.ClosingState, NormalizedTime: >= IntroClosedAt };
    }
}

/*
 * Checks where scene changes end: at the intro when the player's records cannot be read, and at
 * the main scene with freshly read records after the tutorial. Each test launches its own app,
 * prepares stored or failing data first, and only then opens a scene and lets game time run.
 */
namespace Kestrune.Tests.Game.Online;

public sealed class SceneFlowTests
{
    [Theory]
    [InlineData(false, ServiceFault.Fail)]
    [InlineData(true, ServiceFault.Fail)]
    [InlineData(true, ServiceFault.Cancel)]
    public void AMainSceneThatCannotLoadReturnsToTheIntro(bool isSignedIn, ServiceFault fault)
    {
        using var game = TestApp.Launch();
        if (isSignedIn)
            _ = Stored.UserNode;
        // Injected after the user node is touched, so the fault meets the reads that opening the
        // scene causes.
        App.Service<LocalServices>().Faults.Inject(ServiceCall.Read, fault, "users/");

        Scene.Open(SceneIndex.Main);
        game.Seconds(1);

        Assert.Equal(SceneIndex.Intro, Scene.ActiveIndex);
        Assert.False(CloudAuthManagerSingleton.cloudDataLoaded);
    }

    [Fact]
    public void AfterTheTutorialTheMainSceneReadsTheRealRecordsAgain()
    {
        using var game = TestApp.Launch();
        Stored.Prepare<PersistentGameData>(player => player.gem = 7);
        Stored.LoadIntoGame();
        // Differs from the stored 7, so the 7 at the end can only come from a new read.
        PersistentGameData.Instance.gem = 999;
        ChapterProgressData.Instance.currentPlayingChapterIndex = 40;
        var spawnManager = ChapterTheme.Build(look: 1).GetInChildren<LevelSpawnManager>()!;

        new GameObject("Loader")
            .Spawn()
            .Add(new NextSceneLoader { tutorialSpawnManager = spawnManager })
            .LoadNextScene();
        game.Seconds(1);
        Assert.Equal(SceneIndex.WorldMap, Scene.ActiveIndex);
        game.Seconds(4);

        Assert.Equal(SceneIndex.Main, Scene.ActiveIndex);
        Assert.Equal(7, PersistentGameData.Instance.gem);
    }
}

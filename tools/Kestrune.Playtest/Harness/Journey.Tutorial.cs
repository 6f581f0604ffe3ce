namespace Kestrune.Playtest.Harness;

/// <summary>The tutorial's talks, and the quickest way through it.</summary>
public abstract partial class Journey
{
    public const int TutorialBossLevel = 10;

    public static bool IsTutorialDone => Backend.Settings.GetInt(CloudAuthManagerSingleton.TutorialClearKey) == 1;

    public void UntilInTheHive()
    {
        Until(() => Scene.ActiveIndex == SceneIndex.Tutorial);
        Until(() => CameraController.Instance?.Character is not null);
        UntilAtHome();
    }

    public void WalkUpToEve()
    {
        Pilot.Fight(() => Scene.Find<TutorialConversationInteractable>() is not null || IsTalking);
        if (Scene.Find<TutorialConversationInteractable>() is { } talkPoint)
            Pilot.WalkInto(talkPoint.GameObject, () => IsTalking);
        Seconds(0.3f);
    }

    /// <summary>Plays a tutorial level that has no talk, and the room behind it, up to the next level.</summary>
    public void PlayTutorialLevel(Action? inShop = null)
    {
        int next = LevelNumber + 1;
        ClearLevel();
        Picture($"level {LevelNumber} is cleared");
        if (Controller.secretElevator is { } secret)
        {
            TakeSkill();
            Picture("the secret elevator is pointed out");
            Pilot.WalkInto(secret.innerElevatorInteractable.GameObject, () => Scene.Find<LevelEventBase>() is not null);
            Seconds(4.2f);
            inShop?.Invoke();
            // The way on opened under the hero's feet, and takes it only once it steps on anew.
            var exit = Scene.Find<LevelEventBase>()!.startElevatorAnim;
            Pilot.WalkTo(exit.Position + 2.5f * (Vector3.Zero - exit.Position).Flat.Normalized);
            Pilot.WalkInto(exit.GameObject, () => LevelNumber == next);
            return;
        }

        TakeReward();
        TakeGate();
    }

    /// <summary>From the hero's waking to the closing eye, skipping every talk that can be skipped.</summary>
    public void HurryThroughTutorial(Action? inSecondLevel = null)
    {
        WalkUpToEve();
        Click("Skip");
        StartRun();
        PlayLevelWithEve();
        inSecondLevel?.Invoke();
        while (LevelNumber < TutorialBossLevel - 1)
            PlayTutorialLevel();
        PlayLevelWithEve();

        Pilot.Fight(() => !Autopilot.IsAlive, within: 240);
        Until(() => CanClick("Skip"));
        Click("Skip");
        Until(() => Shows("Beta"));
        Assert.False(CanClick("Skip"));
        Press(Key.Escape);
        Seconds(1);
        Assert.False(IsTutorialDone);
        HearOut(() => Shows("Training over"));
        Assert.True(IsTutorialDone);
        Click("OK");

        void PlayLevelWithEve()
        {
            WalkUpToEve();
            Click("Skip");
            TakeReward();
            TakeGate();
        }
    }
}

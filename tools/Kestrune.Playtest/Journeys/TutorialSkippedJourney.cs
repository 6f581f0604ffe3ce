/*
 * Plays the tutorial from a guest launch to the village in one chain of steps, each starting where
 * the one before ended. The first leaves a run at its pause, the second relaunches into the hive,
 * and the third delivers a push whose reward must still be owed in the last. The fourth hands
 * DieAndRise to HurryThroughTutorial, to be played in the second level.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>An impatient player quits the tutorial once, then skips every talk but the last, and dies on the way.</summary>
public sealed class TutorialSkippedJourney : Journey
{
    protected override void Play()
    {
        Step(
            "the pause has no way home",
            () =>
            {
                Launch();
                SignInAsGuest();
                UntilInTheHive();
                WalkUpToEve();
                Click("Skip");
                StartRun();
                Seconds(1);
                Press(Key.Escape);
                Until(() => CanClick("Continue"));
                Assert.False(CanClick("Go home"));
            }
        );

        Step(
            "an unfinished tutorial starts again",
            () =>
            {
                Relaunch();
                UntilInTheHive();
                Assert.Null(Popups.Top);
            }
        );

        Step(
            "a push arrives in the tutorial",
            () =>
            {
                Push("gift", gems: 20);
                Until(() => Shows("A gift"));
                Until(() => !Shows("A gift"));
            }
        );
        Step("only the last talk cannot be skipped", () => HurryThroughTutorial(inSecondLevel: DieAndRise));
        Step(
            "the village follows, where the push's reward still waits",
            () =>
            {
                UntilMainSceneIsOpen();
                // The reward has to be owed exactly once in the running game and once in the save.
                Assert.Single(DelayedRewardsData.Instance.unPaidDelayedRewards);
                Assert.Single(Stored.DelayedRewards.unPaidDelayedRewards);
            }
        );
    }

    void DieAndRise()
    {
        // Rolling on the spot, against the wall, holds the gun's fire.
        Hold(Key.S);
        // The bound turns a hero who never dies into a failed assertion instead of an endless
        // loop.
        for (int presses = 0; Autopilot.IsAlive; presses++)
        {
            Assert.True(presses < 2000, "The shooters never killed the hero.");
            Press(Key.Space);
        }
        Hold(Key.S, down: false);
        Until(() => IsTalking);
        Seconds(3);
        Picture("Eve patches the hero up");
        // Three seconds of talk have not revived the hero, so the rise below is owed to the skip.
        Assert.False(Autopilot.IsAlive);

        Click("Skip");
        Until(() => Autopilot.IsAlive, within: 1);
        Assert.Equal(2, LevelNumber);
    }
}

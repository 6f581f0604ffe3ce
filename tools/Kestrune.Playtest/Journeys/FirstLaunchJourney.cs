/*
 * Follows a new player from the first launch through guest sign-in, tutorial and world map to the
 * main scene, then relaunches and expects the same account without a login. Each step starts on
 * the view where the one before stopped, so their order is fixed. Meanwhile OnLog gathers messages
 * into a list, which a late step searches for warnings and leftover traces.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A new player signs in as a guest, plays the tutorial and reaches the main scene; the next launch knows them.</summary>
public sealed class FirstLaunchJourney : Journey
{
    // What the log file keeps at its usual level.
    readonly List<string> logged = [];

    protected override void OnLog(LogLevel level, string message)
    {
        base.OnLog(level, message);
        // The level goes in front of the text, which is what lets the later check find warnings by
        // how a line starts.
        if (level >= LogLevel.Info)
            logged.Add($"{level}: {message}");
    }

    protected override void Play()
    {
        Step(
            "the intro opens on the loading view",
            () =>
            {
                Launch();
                Seconds(1.4f);
                Assert.True(Shows("Loading"));
                Assert.False(CanClick(GuestButton));
            }
        );

        Step(
            "the login panel waits as long as the player likes",
            () =>
            {
                Until(() => CanClick(GuestButton));
                // A long idle wait, after which no popup may have come up over the panel.
                Seconds(28);
                Assert.Null(Popups.Top);
            }
        );

        Step(
            "Guest asks first",
            () =>
            {
                Click(GuestButton);
                Seconds(0.3f);
                Assert.True(CanClick("Create"));
            }
        );

        Step(
            "Cancel keeps the panel",
            () =>
            {
                Click("Cancel");
                Seconds(0.3f);
                Assert.True(CanClick(GuestButton));
                // Backing out must not have created an account.
                Assert.Null(Backend.Accounts.CurrentUser);
            }
        );

        Step(
            "Create leads to the tutorial",
            () =>
            {
                SignInAsGuest();
                UntilInTheHive();
            }
        );

        Step(
            "the tutorial leads to the world map",
            () =>
            {
                HurryThroughTutorial();
                Until(() => Scene.ActiveIndex == SceneIndex.WorldMap);
                Seconds(1.4f);
                var chapters = Scene.FindAll<WorldMapChapterBlock>();
                // Of the six chapters only the first is unlocked for a new player.
                Assert.Equal([false, true, true, true, true, true], chapters.Select(block => block.lockGO.ActiveSelf));
                Assert.True(Shows("1/7"));
            }
        );

        Step(
            "the camera flies to the first chapter",
            () =>
            {
                Seconds(1.35f);
                Assert.True(
                    Camera.Main!.WorldToCanvas(Scene.FindByName("Island 1")!.Position) is { X: > 480 and < 600 }
                );
            }
        );

        Step(
            "the main scene has 5 keys and 5 clones",
            () =>
            {
                UntilMainSceneIsOpen();
                Assert.Equal((5, 5), (Stored.Player.key, Stored.Player.currentCloneCount));
                Assert.True(Shows("5/5"));
            }
        );

        Step(
            "the log of the first launch holds no warning and no developer's trace",
            () =>
            {
                string[] traces = ["=======", "***", "$$$", "SKU", "Consent status"];
                Assert.DoesNotContain(logged, line => line.StartsWith("Warning") || traces.Any(line.Contains));
                // The lower bound proves that messages were gathered at all; without it the check
                // above would pass on an empty list.
                Assert.InRange(logged.Count, 1, 20);
            }
        );

        Step(
            "after a relaunch there is no login panel",
            () =>
            {
                // Kept from before the relaunch, to show that the player comes back to the same
                // account and not to a new one.
                var user = Stored.UserNode;
                Relaunch();
                // Waits for either outcome, so a login panel that does come up fails the next
                // check at once and not by a timeout.
                Until(() => CanClick(GuestButton) || Scene.ActiveIndex != SceneIndex.Intro);
                Assert.Equal(SceneIndex.WorldMap, Scene.ActiveIndex);
                UntilMainSceneIsOpen();
                Assert.Equal(user, Stored.UserNode);
            }
        );
    }
}

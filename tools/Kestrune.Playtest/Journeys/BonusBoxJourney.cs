/*
 * Follows the box earned by watching a video through an early close, a crash, and a crash with a
 * run saved. The stored boxOpenCount links the steps: 1 after the salvage box, 2 once the video is
 * watched, still 2 after the tap, and 4 at the end. Read together with the current view, it shows
 * that a box is counted once and still presented to the player. Each step goes on from the account
 * that the one before left.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A player watches the video for the box on the house, and the game dies before the box is tapped.</summary>
public sealed class BonusBoxJourney : Journey
{
    protected override void Play()
    {
        LaunchInMainScene(() => PrepareProgress(chapter: 0, section: 1));
        UntilAtHome();
        int coins = 0;
        Step(
            "a salvage box leads on to the box on the house",
            () =>
            {
                ShopFor("Boxes");
                Click("Open Normal box");
                TapBox();
                Click("Collect");
                Seconds(1);
                Assert.Equal("AdsBox", CurrentView);
                // Read after the salvage box is collected, so that any later gain comes from the
                // watched box.
                coins = Stored.Player.coin;
                Assert.Equal(1, Stored.Player.boxOpenCount);
            }
        );
        Step(
            "a video closed early gives nothing, and Watch can be tried again",
            () =>
            {
                Click("Watch");
                Until(() => Shows("Close without the reward"));
                Click("Close without the reward");
                Until(() => !Shows("Close without the reward"));
                Seconds(0.5f);
                Picture("after a video closed early");
                // Closing early must change neither the view nor the count.
                Assert.Equal(("AdsBox", 1), (CurrentView, Stored.Player.boxOpenCount));
                Assert.True(CanClick("Watch"));
            }
        );
        Step(
            "a game that dies after the video and before the tap (staged) keeps the box, and opens it at the next start",
            () =>
            {
                WatchVideo("Watch");
                Crash();
                RelaunchInMainScene();
                UntilAtHome();
                var player = Stored.Player;
                // The count is already 2 before any tap, so the box was opened in the stored data
                // and the tap only reveals it.
                Assert.Equal(2, player.boxOpenCount);
                Assert.True(player.coin > coins, $"{player.coin} coins, as before the video");
                Assert.Equal("AdsBox", CurrentView);
                Assert.False(CanClick("Watch"));
                Seconds(0.6f);
                Picture("the watched box waits at the next start");
                TapBox();
                Picture("its cards");
                // The cards must match the stored gain: 100 coins before and 140 now call for +40.
                Assert.True(Shows($"+{player.coin - coins}"), "the cards show the coins that the box gave");
                Click("Collect");
                Seconds(1);
                // Still 2: tapping and collecting must not count the box a second time.
                Assert.Equal(2, Stored.Player.boxOpenCount);
            }
        );
        Step(
            "the box is shown only once",
            () =>
            {
                RelaunchInMainScene();
                UntilAtHome();
                Assert.Equal("Village", CurrentView);
                Assert.Equal(2, Stored.Player.boxOpenCount);
            }
        );
        Step(
            "a box watched in a game that died with a run saved (staged, with keys for a box) waits under the run's prompt, and opens once the hero is home",
            () =>
            {
                // The keys pay for another salvage box, which leads to the next offer of a video.
                LaunchInMainScene(() => Stored.Prepare<PersistentGameData>(player => player.key = 5));
                UntilAtHome();
                ShopFor("Boxes");
                Click("Open Normal box");
                TapBox();
                Click("Collect");
                Seconds(1);
                WatchVideo("Watch");
                Crash();
                // The run is saved between the crash and the next launch, so that the prompt and
                // the box both wait at the same start.
                PrepareAccount(() => PrepareRun(chapter: 0, section: 1, level: 2));
                RelaunchIntoResumePrompt();
                Seconds(1);
                // The prompt comes first, so the view behind it must still be the village and not
                // the box.
                Assert.Equal("Village", CurrentView);
                Click("Yes");
                Until(() => LevelNumber > 0);
                Seconds(1);
                Press(Key.Escape);
                Click("Go home");
                UntilAtHome();
                Assert.Equal("AdsBox", CurrentView);
                TapBox();
                Assert.True(Shows("Collect"));
                Click("Collect");
                Seconds(1);
                // The count of 2 from before, plus this step's salvage box and watched box.
                Assert.Equal(4, Stored.Player.boxOpenCount);
            }
        );
    }
}

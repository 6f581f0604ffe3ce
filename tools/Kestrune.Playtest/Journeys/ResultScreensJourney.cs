/*
 * Opens the screens that follow a run without playing one: each step writes the result into the
 * running game's record, or passes it along, and then sends the message that the game itself
 * answers with a screen. The steps share one launch and one record, so their order counts; the
 * last one doubles the pieces staged by the one before it.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Journeys;

/// <summary>The screens at a run's end, each opened by its message over a staged result.</summary>
public sealed class ResultScreensJourney : Journey
{
    static RunningGameData Record => RunningGameData.Instance;

    protected override void Play()
    {
        LaunchInMainScene();
        Seconds(4);
        var (rifle, cap) = (ItemTable.Get("scrap-rifle"), ItemTable.Get("halo-crown"));

        Step(
            "staged: new items are presented one at a time, and only then does the game go on",
            () =>
            {
                bool done = false;
                // The callback marks the moment when the game may go on. It must still be unset
                // while the second item is shown, and set once that is taken.
                EventHandler.ExecuteEvent<List<BoxResultSO>, Action>(
                    "OnShowNewItems",
                    [ItemTable.Get("comet"), cap],
                    () => done = true
                );
                Seconds(1.2f);
                Picture("first item");
                Assert.True(Shows("Comet"));
                // Escape dismisses only the item on show and must not skip the one waiting behind
                // it.
                Press(Key.Escape);
                Seconds(0.5f);
                Assert.True(Shows(cap.itemName) && !done);
                Click("Take it");
                Assert.True(done);
                Assert.Equal(("Village", 1), (CurrentView, Time.Scale));
            }
        );

        Step(
            "staged: a cleared sector lists what was earned",
            () =>
            {
                (Record.ingameBolt, Record.ingameCoin, Record.ingameKey, Record.ingameGoldKey) = (34, 128, 5, 1);
                (Record.playingSubSection, Record.currentPlayingLevelIndex) = (0, 5);
                // The result is staged before the message goes out. Section 0 and level index 5
                // count from zero, so the screen reads 1-6.
                Record.SaveToPersistentDataAndInit();
                UIMessages.Send("OnSectionClear");
                Seconds(1.5f);
                Assert.True(Shows("1-6") && Shows("128"));
            }
        );

        Step(
            "staged: the first clear of a chapter leads on to the next chapter's screen, and then home",
            () =>
            {
                UIMessages.Send("OnGameClearToNextChapter");
                Seconds(0.5f);
                Click("Continue");
                Seconds(0.6f);
                Assert.Equal("NewChapter", CurrentView);
                Picture("new chapter");
                Click("Onward");
                Assert.Equal("Village", CurrentView);
                Seconds(4);
            }
        );

        Step(
            "staged: an arena run that ends by a failed video is still posted",
            () =>
            {
                Record.ArenaInit(ArenaType.NORMAL);
                (Record.arenaWaveIndex, Record.playedTime) = (14, 312);
                // Seven items get three pieces each, which is what the "+3" texts count here and
                // what the next step doubles to "+6".
                Record.obtainItemPieces = ItemTable.All.Take(7).ToDictionary(item => item.ID, _ => 3);
                (Record.ingameBolt, Record.ingameCoin) = (20, 75);
                // The best score on the server beats this run's 14 waves, so the screen has to
                // show both; 3725 seconds read as 01:02:05.
                Backend.WriteAsServer(BestScorePath(), new JsonObject { ["wave"] = 21, ["durationTime"] = 3725 });
                // Both faults have to be in place before the death. The failed video ends the run
                // with no revival, and the failed post brings the question whether to try again,
                // which is answered with no.
                Faults.Inject(ServiceCall.ShowAd, ServiceFault.Fail, times: 1);
                ExpectError("PushToLeaderboards failed");
                Faults.Inject(ServiceCall.Function, ServiceFault.Fail, "pushToLeaderboards", times: 1);
                UIMessages.Send("OnDeath");
                Click("Revive with a video");
                Until(() => Shows("Your score could not be posted"));
                Click("No");
                Click("OK");
                Seconds(1.5f);
                Assert.Equal("ArenaResult", CurrentView);
                Assert.True(Shows("14 WAVE") && Shows("21 WAVE ( 01:02:05 )"));
                Assert.Equal(6, ShownTexts.Count(text => text.EndsWith("+3", StringComparison.Ordinal)));
            }
        );

        Step(
            "a video doubles the pieces, once",
            () =>
            {
                Click("Double the stones");
                Until(() => Shows("+6"));
                Seconds(1.2f);
                // The offer has to be gone after one use. The stored count is checked as well, so
                // the doubling is known to be kept and not only shown: 3 pieces become 6.
                Assert.False(Shows("Double the stones"));
                Assert.Equal(6, Stored.Player.GetItemPieceCount(rifle.ID));
            }
        );
    }

    /// <summary>
    /// Worked out on each call, as it depends on the account that is signed in.
    /// </summary>
    static string BestScorePath() =>
        $"Personal_Scores_New/NORMAL_Challenge/{Backend.Accounts.CurrentUser!.UserId}/BestScore";
}

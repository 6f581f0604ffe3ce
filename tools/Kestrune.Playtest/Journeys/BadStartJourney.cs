/*
 * Drives the game through starts that go wrong, as one ordered chain: a forced update, failed
 * reads, a second copy, a hung backend, a corrupt record and a damaged database. The steps share a
 * data folder and, up to the corrupt record, one prepared account, whose gem count shows that the
 * same account is still in use. Several steps leave the game running or a dialog open for the next
 * one to act on, so they can't be reordered or run alone.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Journeys;

/// <summary>Each thing that can go wrong between the launch and the main scene, and what the player is told.</summary>
public sealed class BadStartJourney : Journey
{
    const int Gems = 321;
    const string TooLong = "taking too long";

    protected override void Play()
    {
        // Filled while the account is prepared and compared after the guest signs in again, so it
        // has to live outside both lambdas.
        string user = "";
        PrepareAccount(() =>
        {
            Stored.Prepare<PersistentGameData>(player => player.gem = Gems);
            user = Stored.UserNode;
        });

        Step(
            "a forced update stops at its notice",
            () =>
            {
                WriteConfiguration(configuration =>
                    configuration["versionConfigure"] = new JsonObject
                    {
                        ["versionInStore"] = "99.0",
                        ["forceUpdate"] = true,
                    }
                );
                Launch();
                Until(() => Shows("A new version is out"));
                // Escape, a click in the corner and a long wait must all fail to get past the
                // notice. The scene index then proves that the game is still in the intro.
                Press(Key.Escape);
                ClickAt(new Vector2(20, 20));
                Seconds(25);
                Assert.True(CanClick("OK"));
                Assert.Equal(SceneIndex.Intro, Scene.ActiveIndex);
            }
        );

        Step(
            "its button closes the game",
            () =>
            {
                Click("OK");
                Assert.False(IsRunning);
                // The edit is empty, so that no forced update stops the launches of the later
                // steps.
                WriteConfiguration(_ => { });
            }
        );

        Step(
            "a failed read brings the login panel",
            () =>
            {
                // With times: 1 a single read fails, so the sign-in of the next step reaches a
                // backend that answers again.
                Faults.Inject(ServiceCall.Read, ServiceFault.Fail, "users/", times: 1);
                Launch();
                Until(() => CanClick(GuestButton));
            }
        );

        Step(
            "the guest gets their own account back",
            () =>
            {
                SignInAsGuest();
                UntilMainSceneIsOpen();
                // A new account would reach the main scene too, so the node and the gems are
                // compared with those prepared at the start.
                Assert.Equal(user, Stored.UserNode);
                Assert.True(Shows($"{Gems}"));
            }
        );

        Step(
            "a failed read in the village goes back to the intro, and the way in again brings one hero",
            () =>
            {
                Faults.Inject(ServiceCall.Read, ServiceFault.Fail, "users/", times: 1);
                // Starts directly in the main scene, so that the one failed read strikes there and
                // not in the intro.
                Relaunch(GameScenes.ByIndex[SceneIndex.Main]);
                Until(() => Scene.ActiveIndex == SceneIndex.Intro);
                UntilMainSceneIsOpen();
                UntilAtHome();
                // Assert.Single fails on two as well as on none, which catches managers or a hero
                // left over from the entry that failed.
                Assert.Single(Scene.FindAll<ChapterChangeManager>());
                Assert.Single(Scene.FindAll<LevelSpawnManager>());
                Assert.Single(Scene.FindAllWithTag("Player"));
                Assert.True(Shows($"{Gems}"));
            }
        );

        Step(
            "a second copy says in its window that the game is open, and touches nothing",
            () =>
            {
                LaunchBesideAnotherCopy();
                Until(() => Shows("already open with this data") && CanClick("OK"));
                Assert.True(Shows(DataFolder));
                // The second copy must not have set up its services; the gem count read after the
                // relaunch then shows that the stored player is unchanged.
                Assert.Null(App.FindService<LocalServices>());
                Click("OK");
                Frames(2);
                Assert.False(IsRunning);
                RelaunchInMainScene();
                Assert.Equal(Gems, Stored.Player.gem);
            }
        );

        Step(
            "a hung backend brings the question",
            () =>
            {
                Faults.Inject(ServiceCall.Read, ServiceFault.Hang, times: 1);
                Relaunch();
                Seconds(15);
                // Absent after 15 seconds and present within 4 more: together the two checks hold
                // the question's delay to between about 15 and 19 seconds.
                Assert.False(Shows(TooLong));
                Until(() => Shows(TooLong), within: 4);
                Seconds(0.3f);
            }
        );

        Step(
            "Yes waits on, and No closes the game",
            () =>
            {
                Click("Yes");
                // Yes has to begin a new wait: the question is still gone after 10 seconds, then
                // returns because the read is still hanging.
                Seconds(10);
                Assert.False(Shows(TooLong));
                Until(() => Shows(TooLong));
                Click("No");
                Assert.False(IsRunning);
            }
        );

        Step(
            "a corrupt record is kept aside and the game starts",
            () =>
            {
                ExpectError("The stored PersistentGameData is unreadable");
                // The words in gem can't be read as a number, which makes the whole record
                // unreadable as PersistentGameData.
                PrepareAccount(() => Stored.PrepareJson<PersistentGameData>("""{"gem":"a great many"}"""));
                Launch();
                UntilMainSceneIsOpen();
                Assert.Contains(SetAside(), text => text.Contains("a great many"));
                // The corrupt JSON has no key field, so the 5 can only come from the player data
                // that took its place.
                Assert.Equal(5, Stored.Player.key);
            }
        );

        Step(
            "a damaged database is kept aside and the player told",
            () =>
            {
                const string garbage = "Whatever this file is now, it is no longer a database.";
                Quit();
                File.WriteAllText(Path.Combine(DataFolder, "backend.db"), garbage);
                Launch();
                Seconds(3);
                Assert.True(Shows("damaged"));
                // Here a whole file must equal the garbage, while the step before only looks for a
                // fragment within one.
                Assert.Contains(garbage, SetAside());
            }
        );

        Step(
            "and a new game can begin",
            () =>
            {
                // Answers the notice that the step before left on the screen.
                Click("OK");
                SignInAsGuest();
                UntilMainSceneIsOpen();
            }
        );
    }

    /// <summary>
    /// Lists the folder at the call and reads each file as the result is enumerated. GetFiles
    /// throws if the folder doesn't exist, so a step also fails when it was never made.
    /// </summary>
    IEnumerable<string> SetAside() =>
        Directory.GetFiles(Path.Combine(DataFolder, "set-aside")).Select(File.ReadAllText);
}

/*
 * Walks the sign-in screen through its outcomes: cancelled in either dialog, failed and called off
 * by injected faults, made with a new profile, and chosen again after signing out. The steps form
 * one chain: each failing one ends with a message on screen, and the next begins by clicking OK to
 * close it. The profile made in the middle is the one picked at the end, and its user node, kept
 * in a local, proves that both sign-ins reach the same save.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Signing in with a named profile: cancelled, failed, made, and chosen again later.</summary>
public sealed class SignInJourney : Journey
{
    const string Social = "Social ID";
    /// <summary>
    /// The name holds what looks like a markup tag. It must be stored as typed and be found under
    /// the same text on the list of profiles, so it has to be treated as plain text.
    /// </summary>
    const string Profile = "Ada <size=90>";

    protected override void Play()
    {
        // Signs out before the launch, so that the game opens on the choice of sign-in.
        PrepareAccount(() => Backend.Accounts.SignOut());

        Step(
            "the profile dialog waits for the player",
            () =>
            {
                Launch();
                Until(() => CanClick(Social));
                Click(Social);
                // A player may take long to fill in the dialog, so 28 seconds must pass without
                // the slow-connection message. Sign in stays dead while no name is typed.
                Seconds(28);
                Assert.False(Shows("taking too long"));
                Assert.False(CanClick("Sign in"));
            }
        );

        Step(
            "cancelling it says so",
            () =>
            {
                Click("Cancel");
                Until(() => Shows("cancelled"));
                Seconds(0.3f);
            }
        );

        Step(
            "cancelling the Game ID dialog says it was cancelled, not that it failed",
            () =>
            {
                Click("OK");
                Click("Game ID");
                Click("Cancel");
                Until(() => Shows("The Game ID login was cancelled."));
                // A cancelled login and a failed one have separate messages, and this one must not
                // show the other's.
                Assert.False(Shows("failed"));
                Seconds(0.3f);
            }
        );

        Step(
            "a sign-in that fails says so",
            () =>
            {
                // Announced before the fault is set off, because the failure is logged as an error
                // that the journey must expect. The fault strikes once, so later attempts go
                // through.
                ExpectError("encountered an error");
                Faults.Inject(ServiceCall.SignIn, ServiceFault.Fail, times: 1);
                Click("OK");
                SignInWithNewProfile("Game ID");
                Until(() => Shows("Is Faulted"));
                Seconds(0.3f);
            }
        );

        Step(
            "and so does one that is called off",
            () =>
            {
                // The same path as the failure above, but the sign-in ends as cancelled, which has
                // its own log line and its own message.
                ExpectError("was canceled");
                Faults.Inject(ServiceCall.SignIn, ServiceFault.Cancel, times: 1);
                Click("OK");
                SignInWithNewProfile("Game ID");
                Until(() => Shows("Canceled"));
                Seconds(0.3f);
            }
        );

        Step(
            "a profile name shows its limit where it is typed, and turns away what is more",
            () =>
            {
                // At 29 characters it has to be longer than the limit, or the checks below would
                // prove nothing: the counter must read full, the cut name must show, and the whole
                // name must not.
                const string longName = "Bartholomew Featherstonehaugh";
                Click("OK");
                Click(Social);
                TypeInto("Profile name", longName);
                Assert.True(Shows($"{SignInCredential.MaxNameLength}/{SignInCredential.MaxNameLength}"));
                Assert.True(Shows(longName[..SignInCredential.MaxNameLength]) && !Shows(longName));
                Picture("a profile name at its limit");
                Click("Cancel");
                Until(() => Shows("cancelled"));
                Seconds(0.3f);
            }
        );

        // Declared outside the steps because one step fills it and the last one compares with it.
        string user = "";
        Step(
            "the next try makes the profile",
            () =>
            {
                Click("OK");
                SignInWithNewProfile(Social);
                UntilMainSceneIsOpen();
                Assert.Equal(Profile, Backend.Accounts.CurrentUser!.DisplayName);
                user = Stored.UserNode;
            }
        );

        Step(
            "signed out, the profile is on offer",
            () =>
            {
                PrepareAccount(() =>
                {
                    // The progress is written while the profile is still signed in, and the
                    // sign-out comes after. In the other order it would not belong to the profile
                    // that is chosen below.
                    Stored.Prepare<ChapterProgressData>(progress =>
                    {
                        progress.chapterClearData = new() { [1] = 0, [2] = 0 };
                        progress.chapterSectionClearData = new() { [2] = 2 };
                        progress.currentPlayingChapterIndex = 2;
                    });
                    Backend.Accounts.SignOut();
                });
                Launch();
                Until(() => CanClick(Social));
                Click(Social);
                Seconds(0.3f);
            }
        );

        Step(
            "and leads to its own progress",
            () =>
            {
                // Picks the existing profile by its name, with nothing typed. The same user node
                // as before shows that no second account was made.
                Click(Profile);
                Until(() => Scene.ActiveIndex == SceneIndex.WorldMap);
                Seconds(1.4f);
                Assert.Equal(user, Stored.UserNode);
                // Sections count from 0, so a last cleared section of 2 in chapter 2 reads 3/7.
                // The two chapters before it are complete and read 7/7.
                Assert.Equal(["7/7", "7/7", "3/7"], ShownTexts.Where(text => text.EndsWith("/7")));
            }
        );
    }

    /// <summary>
    /// Types the name and submits, but does not wait: the caller decides whether the main scene or
    /// an error message should follow.
    /// </summary>
    void SignInWithNewProfile(string provider)
    {
        Click(provider);
        TypeInto("Profile name", Profile);
        Click("Sign in");
    }
}

/*
 * Walks one installation through the settings while its account changes: a guest links a profile,
 * signs out and returns, and then a new guest fails to take that profile and becomes a tester. The
 * methods run in a fixed order because each goes on from the account and often the open screen
 * that the last one left. LinkTakenProfile needs the profile that LinkAndReturn has linked, and
 * UseTestTools and WarnGuest need the guest that LinkTakenProfile signs in. OpenSettings,
 * ChooseProfile and SignOut are the moves they share.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Journeys;

/// <summary>The options persist, a guest becomes a lasting player, and a tester finds the tools.</summary>
public sealed class SettingsJourney : Journey
{
    /// <summary>
    /// The guest is given this item at the start and equips it just before signing out, so that its
    /// return can be checked after signing in.
    /// </summary>
    const int JacketID = 27;

    /// <summary>
    /// Looked up at each read, so that it gives the account of the moment, also after a sign-out or
    /// a relaunch.
    /// </summary>
    static UserAccount? User => Backend.Accounts.CurrentUser;

    protected override void Play()
    {
        ChangeOptions();
        ContactSupport();
        LinkAndReturn();
        LinkTakenProfile();
        UseTestTools();
        WarnGuest();
    }

    void OpenSettings()
    {
        UntilAtHome();
        Click("Settings");
        Seconds(0.3f);
    }

    /// <summary>
    /// Serves two ends: in the settings it links the profile to the present player, and on the
    /// sign-in screen it signs that profile's player in.
    /// </summary>
    void ChooseProfile(string provider, string name)
    {
        Click(provider);
        TypeInto("Profile name", name);
        Click("Sign in");
    }

    /// <summary>Signs out, after a warning that says the game closes, whether the player is a guest or not.</summary>
    void SignOut()
    {
        Click("Sign out");
        Seconds(0.3f);
        Picture("sign out");
        Assert.True(
            Popups
                .Top!.GetAllInChildren<Label>()
                .Any(label => label.PlainText is var text && text.Contains("close") && text.Contains("game")),
            $"The warning does not say that the game closes: {string.Join(" | ", ShownTexts)}"
        );
        // The button behind the warning has the same caption, so the search is limited to the
        // popup.
        Click("Sign out", Popups.Top);
        // The game is closed when this returns, so a caller who goes on has to launch it again.
        Until(() => !IsRunning);
    }

    bool DragBesideStickSteers()
    {
        // The pointer stays down while the stick is read, as the drag has to be under way to
        // steer. It is lifted afterwards, and a frame is played, so that the next input starts
        // afresh. The result is false for a guest's first settings and true once the stick is set
        // free.
        Drag(new(240, 1300), new(240, 1200), release: false);
        bool steers = App.State<VirtualControls>().Stick != Vector2.Zero;
        Hold(Key.Pointer, down: false);
        Frames();
        return steers;
    }

    void ChangeOptions()
    {
        Step(
            "a guest's settings",
            () =>
            {
                LaunchInMainScene(() => Stored.Prepare<PersistentGameData>(player => player.AddNewItem(JacketID)));
                UntilAtHome();
                Assert.False(DragBesideStickSteers());
                OpenSettings();
                Assert.True(Shows($"ID: {User!.UserId}") && Shows("English"));
                // Support, the fan page and the test tools must be missing here, as later steps
                // set the addresses and the tester's id that bring them up.
                Assert.All(
                    ["Device ID", "Support", "Fan page", "Test tools"],
                    name => Assert.Empty(ControlsCalled(name))
                );
            }
        );
        Step(
            "music off, 30 frames and a free stick",
            () =>
            {
                Click("Music");
                Click("30");
                Click("Show the frame rate");
                Click("Stick holds still while dragged");
                Seconds(1.5f);
                Assert.Empty(ControlsCalled("Stick never leaves its place"));
                // 1000 / 20 ms is 50 frames a second, the pace at which the game is being played
                // here. The chosen 30 is checked as the target rate after the relaunch.
                Assert.True(Shows("20.0 MS (50 FPS)"));
            }
        );
        Step(
            "they hold from the intro of the next launch on",
            () =>
            {
                Relaunch();
                // Checked before the main scene opens, so the options must already hold in the
                // intro. The effects stay at 1 because the music alone was switched off.
                Assert.Equal((0, 1), (AudioMixer.Current.MusicVolume, AudioMixer.Current.EffectsVolume));
                Assert.Equal(30, DisplaySettings.Current.TargetFrameRate);
                UntilMainSceneIsOpen();
                UntilAtHome();
                Assert.True(Shows("FPS") && DragBesideStickSteers());
            }
        );
    }

    void ContactSupport() =>
        Step(
            "with addresses set, their buttons lead there",
            () =>
            {
                // The addresses are set in the running game, before the settings are opened, so
                // that the page finds them when it is built.
                var addresses = App.Service<OutsideAddresses>();
                (addresses.supportMail, addresses.fanPage) = ("help@example.org", "https://example.org/fans");
                OpenSettings();
                Click("Fan page");
                Click("Support");
                // The links are kept in the order of the clicks: the fan page first, then the
                // mail. The mail is compared by its start, as its body goes on after the user's
                // id.
                Assert.Equal(addresses.fanPage, OpenedLinks[0].OriginalString);
                Assert.StartsWith(
                    $"mailto:help@example.org?subject=Customer%20service&body=User%20ID%20%3A%20{User!.UserId}%20",
                    OpenedLinks[1].OriginalString
                );
                Picture("addresses");
                Seconds(3.1f);
                Assert.Empty(ControlsCalled("Support"));
            }
        );

    void LinkAndReturn()
    {
        // Read while the player is still a guest, so that the last step can show that neither
        // linking nor signing in again has changed the id.
        string id = User!.UserId;
        Step(
            "a cancelled link can be tried again",
            () =>
            {
                Click("Social ID");
                Click("Close");
                Until(() => Shows("was cancelled"));
                Click("OK");
                ChooseProfile("Social ID", "Robin");
                Until(() => Shows("now linked to Robin"));
                Seconds(0.3f);
            }
        );
        Step(
            "gear is changed just before signing out",
            () =>
            {
                // The gear is changed right before the sign-out, so the newest change has to be
                // saved by then to come back later.
                Click("OK");
                Click("Back");
                Click("Inventory");
                Seconds(0.5f);
                Click(
                    Scene
                        .FindAll<InventoryItemBtn>()
                        .Last(card => card.itemType?.m_ID == JacketID)
                        .GetInChildren<Button>()!
                );
                Click("Equip");
                // Escape is pressed until the village is back, so the step need not know how many
                // screens are open.
                while (CurrentView != VillageView.Name)
                    Press(Key.Escape);
                OpenSettings();
                SignOut();
            }
        );
        Step(
            "signing in brings back the id and the gear",
            () =>
            {
                Launch();
                Until(() => CanClick("Social ID"));
                ChooseProfile("Social ID", "Robin");
                UntilMainSceneIsOpen();
                Assert.Equal((id, JacketID), (User!.UserId, UserInventoryData.Instance.m_CurrentEquippedBodyItemID));
                OpenSettings();
            }
        );
    }

    void LinkTakenProfile() =>
        Step(
            "another guest cannot take that profile",
            () =>
            {
                // The settings are still open from LinkAndReturn. Signing out of the linked player
                // makes room for a new guest, whose attempt to link must leave him a guest.
                SignOut();
                Launch();
                SignInAsGuest();
                UntilMainSceneIsOpen();
                OpenSettings();
                ChooseProfile("Social ID", "Robin");
                Until(() => Shows("already belongs to another player"));
                Seconds(0.3f);
                Assert.True(User!.IsAnonymous);
            }
        );

    void WarnGuest() =>
        Step(
            "a guest is warned too that signing out closes the game",
            () =>
            {
                // Makes sure that this is the guest's case, as LinkAndReturn has already signed
                // out a linked player. The step comes last because it closes the game.
                Assert.True(User!.IsAnonymous);
                OpenSettings();
                SignOut();
            }
        );

    void UseTestTools()
    {
        Step(
            "a tester has tools",
            () =>
            {
                // The configuration names the present user as a tester, and takes effect with the
                // relaunch that follows.
                WriteConfiguration(json =>
                    json["testConfigure"] = new JsonObject { ["testUserIDs"] = new JsonArray(User!.UserId) }
                );
                RelaunchInMainScene();
                OpenSettings();
                Click("Test tools");
                Assert.True(Shows("Is Test User!"));
                foreach (
                    var tool in (string[])
                        [
                            "3",
                            "Post a random arena score",
                            "Read the unpaid mail",
                            "Change the fog",
                            "Queue a push reward",
                        ]
                )
                    Click(tool);
                Click("Cancel");
                Seconds(0.5f);
            }
        );
        Step(
            "the third preset is a player in chapter three",
            () =>
            {
                // The relaunch comes before the checks, so they read what the tools have stored
                // and not what was left in memory.
                RelaunchInMainScene();
                var player = PersistentGameData.Instance;
                Assert.Equal((22, 3000, 6), (player.accountLevel, player.gem, player.GetItemLevel(JacketID)));
                // Chapters count from zero, so 2 asks for the third chapter.
                Assert.Equal(
                    (57, 5),
                    (Stored.Inventory.m_CurrentEquippedWeaponItemID, Stored.Progress.LastClearSector(2))
                );
                // One click has queued one reward, and it must still be waiting after the
                // relaunch.
                Assert.Single(Stored.DelayedRewards.unPaidDelayedRewards);
            }
        );
    }
}

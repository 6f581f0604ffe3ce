/*
 * Plays the artifact room to three ends: a first artifact, one that Eve has hidden, and gems for a
 * player who owns all artifacts. Each begins with EnterVault, which closes the game, sets the odds
 * and the account, and rides in. DefeatGuards must come before OpenBox, since no box can be used
 * until the fight is over, and LeaveVault rides out. Vault and OpenableBoxes search the scene at
 * each read, so they follow the room as it changes.
 */
using RewardType = Kestrune.Game.World.Pickups.BoxInteractableTarget.IngameRewardBoxType;

namespace Kestrune.Playtest.Journeys;

/// <summary>The artifact room with each of its three outcomes, and the book.</summary>
public sealed partial class RoomsJourney
{
    /// <summary>
    /// Null outside the room, which is how LeaveVault knows that the hero has left.
    /// </summary>
    static LevelEventOfArtifact? Vault => Scene.Find<LevelEventOfArtifact>();

    /// <summary>
    /// Counts the boxes that the hero can use at this moment: none on entering, three after the
    /// guards, none again once one is open. It needs the room to be loaded.
    /// </summary>
    static List<BoxInteractableTarget> OpenableBoxes =>
        [.. Vault!.resultBoxs.Where(box => box.CanInteract(Autopilot.Player))];

    /// <summary>
    /// The book must be open at the artifact's chapter, as Single throws when there is no such
    /// entry, or more than one.
    /// </summary>
    static ArtifactItemBtn EntryOf(ArtifactSO artifact) =>
        Scene.FindAll<ArtifactItemBtn>().Single(entry => entry.artifact == artifact);

    void FindFirstArtifact()
    {
        var apple = ArtifactTable.All[0];
        Step("a player without artifacts is led to the artifact room", () => EnterVault(artifactOdds: 0, owned: []));
        Step("when its guards are dead, three boxes come up", DefeatGuards);
        Step(
            "the hermit explains them",
            () =>
            {
                HearTalk(ConversationType.Artifact);
                Assert.True(UserConversationData.Instance.conv6);
            }
        );
        Step("one box opens, and the others close", () => Assert.Equal(apple, OpenBox().rewardArtifact.artifactSO));
        Step(
            "the artifact is taken",
            () =>
            {
                // OpenBox has used the box once to open it; this second use takes what lies in it.
                Pilot.Use();
                Until(() => Stored.Player.HasArtifact(apple));
            }
        );
        Step("the room's elevator leads on", LeaveVault);
        Step(
            "at home, the book has a reward waiting",
            () =>
            {
                Press(Key.Escape);
                Click("Go home");
                UntilAtHome();
                Picture("the book's badge");
                Click("Artifacts");
                Seconds(0.5f);
                Assert.True(EntryOf(apple).alarmBadge.ActiveSelf);
                // The book opens at its first chapter with no entry chosen, so the artifact's name
                // is not shown although its badge is.
                Assert.False(Shows(apple.ArtifactName) || CanClick("Previous chapter"));
            }
        );
        Step("an artifact is claimed in the book, once", () => ClaimOnce(apple));
        Step(
            "the book ends with the sixth chapter",
            () =>
            {
                // Chapters count from zero: five clicks lead from index 0 to index 5, where all
                // eight entries must belong.
                for (int page = 0; page < 5; page++)
                    Click("Next chapter");
                Assert.False(CanClick("Next chapter"));
                Assert.Equal(
                    Enumerable.Repeat(5, 8),
                    Scene.FindAll<ArtifactItemBtn>().Select(entry => entry.artifact!.chapterIndex)
                );
            }
        );
    }

    void ClaimOnce(ArtifactSO artifact)
    {
        // Tries to be paid too often: an artifact that the player lacks is clicked first, then the
        // owned one twice, and once more after a relaunch. With 200 coins and a reward of 50, the
        // end must be 250, not 300, and the player must still have a single artifact.
        int coins = PersistentGameData.Instance.Coin;
        Click(EntryOf(ArtifactTable.All[1]).btn);
        Click(EntryOf(artifact).btn);
        Click(EntryOf(artifact).btn);
        // The claim has to be stored before the relaunch, or the last click would find it
        // unclaimed and prove nothing.
        Until(() => Stored.Player.IsArtifactRewarded(artifact));

        RelaunchInMainScene();
        UntilAtHome();
        Click("Artifacts");
        Seconds(0.5f);
        Click(EntryOf(artifact).btn);
        Seconds(0.5f);
        Assert.Equal(coins + artifact.coinReward, PersistentGameData.Instance.Coin);
        Assert.Single(PersistentGameData.Instance.obtainArtifact);
        Assert.True(Shows(artifact.ArtifactName) && Shows(artifact.GetDetailLocalized()));
    }

    void MeetEve()
    {
        var rose = ArtifactTable.All.First(artifact => artifact.acquisitionType == AcquisitionType.Eve);
        Step(
            "an artifact that Eve has hidden brings her along",
            () =>
            {
                // The player owns everything but the rose, so it is the one artifact left to find.
                EnterVault(artifactOdds: 1, owned: [.. ArtifactTable.All.Where(artifact => artifact != rose)]);
                DefeatGuards();
                Picture("Eve's light");
                Until(() => Vault!.Eve.HasSomethingToSay);
                Assert.False(Vault!.Hermit.IsActiveAndEnabled);
            }
        );
        Step(
            "she speaks, and is gone",
            () =>
            {
                HearTalk(ConversationType.Eve);
                Until(() => !Vault!.Eve.IsActiveAndEnabled && Stored.Conversations.conv7);
            }
        );
        Step(
            "an artifact left in its box comes along all the same",
            () =>
            {
                // There is no second use here, unlike in FindFirstArtifact, so the rose still lies
                // in its box when the hero leaves.
                OpenBox();
                LeaveVault();
                Until(() => Stored.Player.HasArtifact(rose));
            }
        );
    }

    void OpenCurrencyBox()
    {
        Step(
            "with all of a chapter's artifacts found, a box pays a currency",
            () =>
            {
                EnterVault(artifactOdds: 1, owned: ArtifactTable.All);
                DefeatGuards();
                // Loose pickups are gathered before the gems are counted, so that they cannot be
                // mistaken for the box's pay.
                Pilot.Collect();
                int gems = RunningGameData.Instance.ingameGem;
                Assert.Equal(RewardType.Gem, OpenBox().rewardType);
                Picture("gems in the box");
                // The pay comes late: the count is unchanged after the 0.8 seconds that OpenBox
                // waits, and 5 higher a second later.
                Assert.Equal(gems, RunningGameData.Instance.ingameGem);
                Seconds(1);
                Assert.Equal(gems + 5, RunningGameData.Instance.ingameGem);
            }
        );
    }

    /// <summary>From a run in which every level hides the room, and in which the only currency in boxes is gems.</summary>
    void EnterVault(float artifactOdds, ArtifactSO[] owned)
    {
        Quit();
        MakeArtifactRoomCertain(artifactOdds);
        PrepareAccount(() =>
        {
            // VisitSecretShop sets this index to 1 to meet the shop; -1 matches no level, which
            // keeps the shop out of the way of this room.
            PrepareRun(chapter: 0, section: 2, level: 2, run => run.secretShopEventLevelIndex = -1);
            Stored.Prepare<PersistentGameData>(player =>
            {
                foreach (var artifact in owned)
                    player.obtainArtifact[artifact.guid] = true;
            });
        });
        RideIntoSecretRoom<LevelEventOfArtifact>();
        Seconds(2);
        Assert.Empty(OpenableBoxes);
    }

    void DefeatGuards()
    {
        Pilot.WalkTo(new Vector3(0, 0, 5.5f));
        Seconds(1);
        Picture("the guards");
        Pilot.Fight(() => OpenableBoxes.Count > 0);
        // The fight ends as soon as one box can be used; the wait lets the others follow before
        // they are counted.
        Seconds(1);
        Assert.Equal(3, OpenableBoxes.Count);
    }

    BoxInteractableTarget OpenBox()
    {
        var box = OpenableBoxes[0];
        Pilot.WalkTo(box.Position + 1.5f * Vector3.Back);
        // The prompt shows that the hero is in reach of the box; a use before that could miss it.
        Until(() => Shows("Open box"));
        Picture("at a box");
        Pilot.Use();
        Seconds(0.8f);
        Assert.True(box.IsSelected);
        Assert.Empty(OpenableBoxes);
        return box;
    }

    void LeaveVault()
    {
        // The level and the exit are read before the ride, because Vault is null after it.
        int level = LevelNumber;
        var exit = Vault!.startElevatorAnim.GameObject;
        Pilot.WalkInto(exit, () => Vault is null);
        // The elevator may lead to another event room, and then there is no next level to wait for
        // yet.
        if (Scene.Find<LevelEventComponent>() is null)
            UntilLevel(level + 1);
    }
}

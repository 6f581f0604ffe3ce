/*
 * Takes a new account through the first sector with the enemies' strength left alone, and checks
 * that its earnings reach the village and outlast a relaunch. Levels 1 to 5 each go through a
 * fight, a capsule and a gate, and the sixth is the boss. BeatTheBoss notes the coins and Leave
 * the bolts; AssertSettled compares both with the stored player, once at home and once after the
 * relaunch, so it must come after them.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A new player hears the keeper, plays the first sector at its real strength, and brings the earnings home.</summary>
public sealed class FirstSectorJourney : Journey
{
    const int BossLevel = 6;

    int earnedCoins;
    int broughtBolts;

    protected override void Play()
    {
        Step("a first launch ends in the village", ArriveInTheVillage);
        Step("the keeper has something to say", MeetTheKeeper);
        Step("elevator 1 takes one of five clones", SetOut);
        // Runs for 1 to 5; the last ride, to number + 1, arrives at the boss on level 6.
        for (int number = 1; number < BossLevel; number++)
        {
            Step($"level {number} is cleared, and offers its capsules", Clear);
            Step("taking one opens the gates", TakeSkill);
            Step($"a gate leads to level {number + 1}", () => RideTo(number + 1));
        }
        Step("the sixth level has a boss, and by the near wall the hero stays clear of the stick", MeetTheBoss);
        Step("the boss leaves a gold key and the way out", BeatTheBoss);
        Step("the result reads 1-6", Leave);
        Step("at home elevator 2 is open and the earnings are there", GoHome);
        Step("and so they are after a relaunch", ComeBack);
    }

    /// <summary>
    /// Sections count from 0, so section 1 is the elevator that the steps call 2.
    /// </summary>
    static bool IsOpen(int section) =>
        Controller.mainVillageGameObject.mainSceneSectionElevators[section].m_IsActivated;

    void ArriveInTheVillage()
    {
        // Written before the launch, so that the game starts with the tutorial already off.
        WriteConfiguration(configuration => configuration["showTutorial"] = false);
        Launch();
        SignInAsGuest();
        UntilMainSceneIsOpen();
        UntilAtHome();
        Assert.True(Shows("5/5"));
        Assert.Equal((true, false), (IsOpen(0), IsOpen(1)));
    }

    void MeetTheKeeper()
    {
        HearTalk(ConversationType.Inventory);
        Assert.True(Stored.Conversations.conv1);
    }

    void SetOut()
    {
        StartRun();
        Seconds(1);
        Assert.Equal(4, Stored.Player.currentCloneCount);
        Assert.Equal(RunView.Name, CurrentView);
    }

    void Clear()
    {
        Assert.Empty(OpenGates);
        Pilot.Evade(1.5f);
        Picture("fight");
        ClearLevel();
        Pilot.Evade(1);
    }

    void TakeSkill()
    {
        // Asked before the reward is taken, since taking it opens the gates. Gates that are open
        // already mean that no skill is on offer, and the hero's list must then stay as long as it
        // was.
        bool offersSkills = OpenGates.Count == 0;
        var skills = Autopilot.Player.Require<CharacterSkill>().skillList;
        int before = skills.Count;
        TakeReward();
        Seconds(0.6f);
        Assert.Equal(before + (offersSkills ? 1 : 0), skills.Count);
    }

    void RideTo(int number)
    {
        var gate = OpenGates[0];
        var name = gate.GameObject.GetAllInChildren<WorldLabel>().Single(label => label.IsActiveAndEnabled);
        Assert.Equal(1, name.Opacity);
        Pilot.WalkInto(gate.GameObject, () => gate.m_HasInteracted);
        Seconds(0.3f);
        // The name was fully opaque before the ride and must have faded within 0.3 s of the gate
        // taking the hero.
        Assert.True(name.Opacity < 0.1f, $"the gate's name \"{name.PlainText}\" lies over the hero who rides it");
        TakeGate();
        Assert.Equal(number, LevelNumber);
        Seconds(0.6f);
    }

    void MeetTheBoss()
    {
        Until(() => Scene.FindAll<EnemyHealth>().Exists(enemy => enemy.isBoss));
        Pilot.Evade(3);
        Assert.NotEmpty(CameraController.Instance!.m_CameraTargetList);
        PressIntoWalls((new(0, 0, 2), Key.S, Key.S));
    }

    void BeatTheBoss()
    {
        ClearLevel();
        TakeReward();
        Assert.Equal(RogueLikeGateType.ToNextChapter, Assert.Single(OpenGates).m_RougeLikeGateType);
        Assert.Equal(1, RunningGameData.Instance.ingameGoldKey);
        // Noted once the reward is in. The account began empty, so the purse at home must hold
        // exactly this.
        earnedCoins = RunningGameData.Instance.ingameCoin;
        Assert.True(earnedCoins > 0);
    }

    void Leave()
    {
        TakeGate();
        Until(() => CanClick("Take it"));
        Seconds(1);
        Picture("the sector's reward");
        Click("Take it");
        Until(() => Shows("Sector clear!"));
        Seconds(2);
        Assert.True(Shows("1-6"));
        broughtBolts = RunningGameData.Instance.ingameBoltForUI;
        Assert.True(broughtBolts > 0);

        // Read just before the claim, so that only the award itself can satisfy the wait for more.
        int gems = Stored.Player.gem;
        Click("Claim");
        Until(() => Stored.Player.gem > gems && !CanClick("Claim"), what: "the sector's award to be paid");
    }

    void GoHome()
    {
        Click("Continue");
        UntilAtHome();
        AssertSettled();
    }

    void ComeBack()
    {
        RelaunchInMainScene();
        UntilAtHome();
        Assert.Null(Popups.Top);
        AssertSettled();
    }

    void AssertSettled()
    {
        // Clearing the first sector opens the second elevator and leaves the third shut.
        Assert.Equal((true, false), (IsOpen(1), IsOpen(2)));
        Assert.Equal((earnedCoins, broughtBolts, 1), (Stored.Player.coin, Stored.Player.bolt, Stored.Player.goldKey));
        Assert.True(Shows($"{earnedCoins}"));
    }
}

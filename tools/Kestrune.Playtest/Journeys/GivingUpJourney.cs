/*
 * Leaves runs at awkward moments and checks that nothing of them is left in the village. RunUntil
 * starts a run, plays to a given moment, goes home and compares the state, and four steps call it
 * in turn. Each costs a clone, and the fifth is spent in ShopDuringRide, so that BeRefused finds
 * none left.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>An impatient player goes home at the worst moments, and spends every clone on the same elevator.</summary>
public sealed class GivingUpJourney : Journey
{
    protected override void Play()
    {
        Step("the gear is opened before the clone has left the truck", OpenGearEarly);
        Step("a run is given up in its first fight", () => RunUntil(() => Seconds(1.5f)));
        Step("while the capsules are on offer", () => RunUntil(ClearLevel));
        Step("in the middle of a ride", () => RunUntil(BoardGate));
        Step("on arrival in the next level", () => RunUntil(PlayLevel));
        Step("the shop is opened during the last clone's ride, and the hero can still walk", ShopDuringRide);
        Step("without a clone the elevator stays, and offers one", BeRefused);
    }

    void OpenGearEarly()
    {
        WeakenEnemies();
        LaunchInMainScene(() => PrepareProgress());
        // Guards the premise: if the hero had already entered, opening the gear would no longer be
        // early.
        Assert.False(HasEntered);
        Click("Inventory");
        Seconds(3);
        Click("Back");
        UntilAtHome();
        Assert.InRange(Autopilot.Player.Position.X, -7, 7);
    }

    void RunUntil(Action moment)
    {
        // Counted before the run starts, because the clone is spent on the way in and must not
        // come back on giving up.
        int clones = PersistentGameData.Instance.GetCurrentCloneCount();
        StartRun();
        moment();
        Press(Key.Escape);
        Click("Go home");
        UntilAtHome();

        Assert.Equal((clones - 1, false), (Stored.Player.currentCloneCount, Stored.Run.hasPlayingData));
        Assert.Equal(VillageView.Name, CurrentView);
        // Enemies, capsules and skills belong to the run and must be gone. The height check below
        // catches a hero left in the shaft or in mid-air.
        Assert.Empty(Scene.FindAll<EnemyHealth>());
        Assert.Empty(Scene.FindAll<CapsuleDropItem>());
        Assert.Empty(Autopilot.Player.Require<CharacterSkill>().skillList);
        Assert.InRange(Autopilot.Player.Position.Y, -0.1f, 0.3f);
    }

    void ShopDuringRide()
    {
        // Waiting for the count to reach 0 proves that this was the last clone, so the account has
        // to start with five.
        WalkIntoElevator(section: 0, () => PersistentGameData.Instance.GetCurrentCloneCount() == 0);
        Click("Shop");
        // Nobody clicks Back: the arrival itself must close the shop and return to the run.
        Until(() => CurrentView == RunView.Name);
        Seconds(2);

        var arrival = Autopilot.Player.Position;
        Hold(Key.D);
        Until(() => Autopilot.Player.Position.X > arrival.X + 1, within: 2);
        // The key is released before going home, or the hero would keep walking there.
        Hold(Key.D, down: false);
        Press(Key.Escape);
        Click("Go home");
        UntilAtHome();
    }

    void BoardGate()
    {
        ClearLevel();
        TakeReward();
        var gate = OpenGates[0];
        Pilot.WalkInto(gate.GameObject, () => gate.m_HasInteracted);
        // A short wait after the gate has reacted puts the moment inside the ride, neither before
        // it nor after.
        Seconds(0.3f);
    }

    void BeRefused()
    {
        WalkIntoElevator(section: 0, () => Popups.IsShown(PopupHelper.NotEnoughClonePopup));
        Seconds(2);
        Assert.Equal(0, LevelNumber);
    }
}

/*
 * Takes a hero through a run by looking at what the scene holds and handling one room at a time.
 * Play starts a section and repeats PlayOn until the report is cleared, then walks home and
 * completes the report. Attend is given to the pilot as its callback, so that talks, popups and
 * deaths can be dealt with while the pilot is busy. A death that is not revived throws
 * RunLostException, which unwinds whatever step was under way up to Play or PlayArena. The pilot
 * has the configured Reflexes while it fights, and perfect ones again afterwards.
 */
namespace Kestrune.Playtest.Campaign;

/// <summary>Plays whole runs with a person's reflexes, from the village's elevator to the village again.</summary>
public sealed class Runner
{
    /// <summary>
    /// Both limits are in seconds; the first is handed to the pilot, the second becomes a deadline
    /// in Collect.
    /// </summary>
    const float LongestFight = 600;
    const float LongestSearch = 12;

    static readonly Vector3 RoomThreshold = new(0, 0, 5.5f);

    readonly Journey journey;
    /// <summary>
    /// Replaced at the start of each Play. The first one is there so that a death has somewhere to
    /// be counted before that, as in PlayArena, which starts no report.
    /// </summary>
    RunReport report = new(0, 0);

    public Runner(Journey journey)
    {
        this.journey = journey;
        // The pilot holds one callback, so the runner built last on a journey is the one that
        // attends.
        Pilot.Attend = Attend;
    }

    /// <summary>Whether a death is answered with the video that revives.</summary>
    public bool Revives { get; init; } = true;

    /// <summary>Stands still while enemies live, and walks up only to those that neither come nor can be hit.</summary>
    public bool StandsStill { get; init; }

    /// <summary>Whether the secret elevators to the artifact room are taken.</summary>
    public bool Explores { get; init; }

    /// <summary>How the player fights, and whether it goes by what is drawn.</summary>
    public Reflexes Reflexes { get; init; } = Reflexes.Human;

    static Vector3 Entrance => Journey.Controller.startPosition;
    Autopilot Pilot => journey.Pilot;
    static bool IsAtResult =>
        Journey.CurrentView is "SectorClear" or "ChapterClear" or "FirstChapterClear" or "GameOver";

    /// <summary>
    /// Null when the level has no secret elevator or when it is not active, so callers need a
    /// single check.
    /// </summary>
    static ElevatorInteractable? SecretCabin =>
        Journey.Controller.secretElevator is { IsActiveAndEnabled: true } secret
            ? secret.innerElevatorInteractable
            : null;

    /// <summary>The elevator that is taking the hero out of the level.</summary>
    static ElevatorInteractable? Ride =>
        Journey
            .Controller.nextGateElevators.Append(SecretCabin)
            .FirstOrDefault(gate => gate is { IsActiveAndEnabled: true, m_HasInteracted: true });

    public RunReport Play(int section)
    {
        // StartChapter counts from 1 and the report from 0.
        report = new(Journey.Controller.StartChapter - 1, section);
        float start = Time.RealNow;
        // The balance before the run; the report gets the difference once the hero is home.
        var (coins, bolts) = (PersistentGameData.Instance.Coin, PersistentGameData.Instance.Bolt);
        Pilot.AimsByEye = Reflexes.AimsByEye;
        journey.StartRun(section);
        // Set after the start, when the hero of this run is there to be hooked.
        Autopilot.Player.Require<Health>().m_OnDamageEvent = (_, _, _, _) => report.Hits++;
        // A lost run leaves Fight or StandAndFight before they can put the pilot back, so the
        // catch restores reflexes and dodging. The way home and the report follow in either case.
        try
        {
            while (!report.IsCleared)
                PlayOn();
        }
        catch (RunLostException)
        {
            (Pilot.Reflexes, Pilot.Dodges) = (Reflexes.Perfect, true);
        }
        GoHome();
        Pilot.AimsByEye = false;
        (report.Coins, report.Bolts) = (
            PersistentGameData.Instance.Coin - coins,
            PersistentGameData.Instance.Bolt - bolts
        );
        // Includes the way home, and is real time, whereas the fights are measured in Time.Now.
        report.Seconds = Time.RealNow - start;
        return report;
    }

    /// <summary>Fights the arena's waves until it falls, and stays at the result.</summary>
    /// <returns>The waves that were beaten.</returns>
    public int PlayArena()
    {
        journey.EnterArenaLobby();
        journey.UsePlatform(Journey.ArenaRoom.startPlatformGO);
        int waves = 0;
        try
        {
            Pilot.Reflexes = Reflexes;
            // IsBeaten also stores the wave index in waves, so the count from the last check
            // survives a lost run: a hero who falls at index 7 has beaten 7 waves.
            while (!IsBeaten())
            {
                // Ends between waves too, when no enemy is left and a capsule is on offer; it has
                // to be fetched before the fight goes on.
                Pilot.Fight(() => IsBeaten() || Pilot.Enemies.Count == 0 && Offer() is not null, LongestFight);
                if (Offer() is { } offer)
                    Fetch(offer.Position, reach: 0.8f);
            }
        }
        catch (RunLostException) { }
        Pilot.Reflexes = Reflexes.Perfect;
        return waves;

        bool IsBeaten() => (waves = RunningGameData.Instance.arenaWaveIndex) >= UserDataManager.TotalArenaMapCount;

        static CapsuleDropItem? Offer() =>
            Scene.FindAll<CapsuleDropItem>().Find(capsule => capsule.skillIconParent.ActiveSelf);
    }

    /// <summary>Hears out whoever speaks, takes what is handed over, and declines what is offered.</summary>
    public void Attend()
    {
        // Handles one thing a call, and death comes last, when nothing is left open on the screen.
        // Each branch lets go of the controls first and gives the screen a second before it
        // clicks.
        if (Journey.IsTalking)
        {
            Pilot.LetGo();
            journey.Seconds(1);
            journey.HearOut();
        }
        else if (Journey.CurrentView == ItemGetScreen.Name)
        {
            Pilot.LetGo();
            journey.Seconds(1);
            journey.Click("Take it");
        }
        else if (Popups.Top is not null)
        {
            Pilot.LetGo();
            journey.Seconds(1);
            if (Journey.CanClick("No"))
                journey.Click("No");
            else
                journey.Press(Key.Escape);
        }
        else if (!Autopilot.IsAlive)
            Die();
    }

    void Die()
    {
        report.Deaths++;
        Pilot.LetGo();
        // The game needs a while to show what follows a death, and only that view tells whether a
        // revival is offered.
        journey.Until(() => Journey.CurrentView is "Revive" or "GameOver" or "ArenaResult");
        // The run is lost when videos are declined, and also when the game goes straight to its
        // result.
        if (!Revives || Journey.CurrentView != "Revive")
            throw new RunLostException();
        journey.Click("Revive with a video");
        journey.Until(() => Autopilot.IsAlive, within: 60);
    }

    void PlayOn()
    {
        // Special rooms are recognised by their component in the scene; when none is found, it is
        // an ordinary level.
        if (Scene.Find<LevelEventComponent>() is not null)
            LeaveBonusRoom();
        else if (Scene.Find<LevelEventOfArtifact>() is { } vault)
            RaidVault(vault);
        else if (Scene.Find<LevelEventOfSecretShop>() is { } shop)
            LeaveSecretShop(shop);
        else
            PlayLevel();
    }

    void PlayLevel()
    {
        report.Level = Journey.LevelNumber;
        Fight(() => Journey.IsLevelCleared);
        TakeReward();

        // The secret cabin wins only if it leads to the artifact room; otherwise the open gate
        // with the highest taste is taken. With no gate open this is null, which is harmless only
        // while a ride is already under way, hence the checks of Ride below.
        var exit =
            Explores && SecretCabin is { m_RougeLikeGateType: RogueLikeGateType.ArtifactEvent } cabin
                ? cabin
                : Journey.OpenGates.MaxBy(gate => Tastes.Of(gate.m_RougeLikeGateType));
        if (Ride is null && exit!.m_RougeLikeGateType == RogueLikeGateType.ToNextChapter)
            journey.TakeGate();
        else if (Ride is null)
            Pilot.WalkInto(exit!.GameObject, () => Ride is not null);
        // After any other gate the exit animation has to run out before PlayOn looks for the next
        // room. No ride, or one to the next chapter, means that the section is done.
        if (Ride is { m_RougeLikeGateType: not RogueLikeGateType.ToNextChapter } ride)
            journey.Seconds(ride.exitAnimationTime + 0.1f);
        else
            report.IsCleared = true;
    }

    /// <summary>Cut short when a gate takes the hero, who stood on it as it opened or followed a coin onto it.</summary>
    void TakeReward()
    {
        // Rewards get a second to appear before they are looked for.
        float shown = Time.Now + 1;
        Pilot.Stand(() => Time.Now >= shown || Ride is not null, within: 2);
        if (Scene.Find<ArtifactPickup>() is { } artifact)
            TakeArtifact(artifact);
        if (Journey.OfferedSkills.MaxBy(offer => Tastes.Of(offer.skillItemSO.skillType)) is { } skill)
        {
            Fetch(Pilot.AimAt(skill.GameObject), reach: 1);
            // The exit is chosen from the open gates next, so at least one has to be there, unless
            // the hero is already riding.
            journey.Until(() => Journey.OpenGates.Count > 0 || Ride is not null);
        }
        Collect();
    }

    void TakeArtifact(ArtifactPickup artifact)
    {
        Fetch(artifact.Position, reach: 1);

        // After that the hero notices no capsule and no gate that it stands at, until it has stepped away.
        Pilot.Evade(1);
        // Heads for the entrance and stops within 1 of its Z, or as soon as a gate takes the hero.
        Pilot.WalkTo(() => Entrance, () => Ride is not null || Autopilot.Player.Position.Z < Entrance.Z + 1);
    }

    /// <summary>What has fallen out of reach is left lying.</summary>
    void Collect()
    {
        float giveUp = Time.Now + LongestSearch;
        Pilot.Collect(stop: () => Ride is not null || Time.Now > giveUp);
    }

    void Fetch(Vector3 place, float reach)
    {
        // The place is fixed when the call is made, and the reach is compared with the flat
        // distance: 0.6 by 0.5 away is 0.78, which is within 0.8.
        Pilot.WalkTo(() => place, () => Ride is not null || (place - Autopilot.Player.Position).Flat.Length() <= reach);
        Pilot.Use();
    }

    void LeaveSecretShop(LevelEventOfSecretShop shop)
    {
        journey.Seconds(4);
        Pilot.WalkTo(RoomThreshold);
        // The room is left once its component is no longer active, as no Ride is set by this
        // elevator.
        Pilot.WalkInto(shop.startElevatorAnim.GameObject, () => !shop.IsActiveAndEnabled);
    }

    void RaidVault(LevelEventOfArtifact vault)
    {
        var box = vault.resultBoxs[0];
        journey.Seconds(2);
        Pilot.WalkTo(RoomThreshold);
        // The box itself tells when the fight is won, by letting the player interact with it.
        Fight(() => box.CanInteract(Autopilot.Player));
        Pilot.Evade(1);
        Collect();
        Pilot.WalkTo(box.Position + 1.5f * Vector3.Back);

        // The first press may meet the hermit or Eve, who speak up unasked.
        for (int press = 0; press < 2 && !box.IsSelected; press++)
        {
            Pilot.Use();
            Pilot.Evade(2);
        }
        // A box that stays shut fails the whole play instead of being counted as a lost run.
        Assert.True(box.IsSelected, "The box did not open.");
        Pilot.Use();

        // The room of a first artifact can stand in for a section's last level.
        report.IsCleared = Journey.Controller.currentPlayingLevel!.IsThisLastStage();
        // Either the room is switched off and the next level follows, or the result appears
        // because this was the last one.
        Pilot.WalkInto(vault.startElevatorAnim.GameObject, () => !vault.IsActiveAndEnabled || IsAtResult);
    }

    /// <summary>
    /// Won only when isWon holds and no enemy is left. A lost fight leaves by exception before its
    /// time is added, so the lists hold won fights alone.
    /// </summary>
    void Fight(Func<bool> isWon)
    {
        // Asked before the fight, while the level is certain to be the one that is fought in.
        bool hasBoss = Journey.Controller.currentPlayingLevel!.HasBoss();
        float start = Time.Now;
        Pilot.Reflexes = Reflexes;
        if (StandsStill)
            StandAndFight(IsOver);
        else
            Pilot.Fight(IsOver, LongestFight);
        Pilot.Reflexes = Reflexes.Perfect;
        (hasBoss ? report.BossFights : report.Fights).Add(Time.Now - start);

        bool IsOver() => Pilot.Enemies.Count == 0 && isWon();
    }

    /// <summary>
    /// Alternates between standing for 20 seconds and walking up to the enemies without dodging.
    /// The walk ends as soon as their summed health differs from before, say 290 after 300, so a
    /// single hit sends the hero back to standing; an enemy that dies or arrives changes the sum as
    /// well.
    /// </summary>
    void StandAndFight(Func<bool> isOver)
    {
        const float StandSeconds = 20;
        while (!isOver())
        {
            float until = Time.Now + StandSeconds;
            Pilot.Stand(() => isOver() || Time.Now >= until, LongestFight);
            Pilot.Dodges = false;
            float health = Pilot.Enemies.Sum(enemy => enemy.Value);
            Pilot.Fight(() => isOver() || Pilot.Enemies.Sum(enemy => enemy.Value) != health, LongestFight);
            Pilot.Dodges = true;
        }
    }

    void LeaveBonusRoom()
    {
        // Remembered now, because leaving is complete only when the level with the next number has
        // begun.
        int level = Journey.LevelNumber;
        journey.Seconds(4);
        // False sorts before true and MaxBy keeps the first of equals, so an offer that costs
        // health is taken only if its skill is liked better than the others.
        var offers = Scene.FindAll<SkillPickup>().OrderBy(offer => offer.IsHPDecreaseItem);
        // An offer's own elevator is the exit. With no offers, the last activated one in the room
        // is used.
        var exit =
            offers.MaxBy(offer => Tastes.Of(offer.skillItemSO.skillType))?.GetInParent<ElevatorInteractable>()
            ?? Scene
                .Find<LevelEventComponent>()!
                .GameObject.GetAllInChildren<ElevatorInteractable>()
                .Last(gate => gate.m_IsActivated);
        Pilot.WalkInto(exit.GameObject, () => exit.m_HasInteracted);
        journey.UntilLevel(level + 1);
    }

    void GoHome()
    {
        journey.Until(() => IsAtResult || Journey.CurrentView == ItemGetScreen.Name);
        // Several items may be shown one after another before the result; each is taken, and a
        // frame passes between looks.
        while (!IsAtResult)
        {
            if (Journey.CurrentView == ItemGetScreen.Name)
                Attend();
            journey.Frames();
        }
        // Has to be read before Continue is clicked, which leaves this view.
        bool opensChapter = Journey.CurrentView == "FirstChapterClear";
        journey.Seconds(3);
        journey.Click("Continue");
        if (opensChapter)
        {
            journey.Seconds(3);
            journey.Click("Onward");
        }
        journey.UntilAtHome();
        Pilot.Evade(1);
    }

    sealed class RunLostException : Exception;
}

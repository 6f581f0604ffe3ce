using System.Text.Json;

namespace Kestrune.Playtest.Soak;

/// <summary>Plays run after run in one launch, ending them in turn by a clear, by giving up and by death.</summary>
sealed class LongLaunch(int runs) : Journey
{
    const float EndOfCamps = 14;

    protected override void Play()
    {
        WeakenEnemies();
        LaunchInMainScene(() =>
        {
            PrepareProgress(section: 2);
            Stored.Prepare<PersistentGameData>(player => player.currentCloneCount = runs);
        });
        UntilAtHome();

        Action[] endings = [Clear, GiveUp, Die];
        for (int run = 0; run < runs; run++)
        {
            WalkUpTheStreet();
            StartRun();
            endings[run % endings.Length]();
            UntilAtHome();
            Seconds(5);
            while (Popups.Top is not null)
                Press(Key.Escape);
            Seconds(1);
            Say(JsonSerializer.Serialize(Census.Take()));
        }
    }

    /// <summary>A keeper who has news stops the hero on the way.</summary>
    void WalkUpTheStreet()
    {
        while (Autopilot.Player.Position.Z < EndOfCamps)
        {
            Pilot.WalkTo(() => 20 * Vector3.Forward, () => IsTalking || Autopilot.Player.Position.Z >= EndOfCamps);
            HearOut();
        }
    }

    void Clear()
    {
        while (RunningGameData.Instance.hasPlayingData && CurrentView == RunView.Name)
            PlayLevel();
        ReadResults();
    }

    void GiveUp()
    {
        PlayLevel();
        Seconds(2);
        Press(Key.Escape);
        Click("Go home");
    }

    void Die()
    {
        Pilot.Evade(2);

        // Standing among weakened enemies would take minutes.
        Until(() =>
        {
            Autopilot.Player.Require<Health>().Damage(300);
            return !Autopilot.IsAlive;
        });
        ReadResults();
    }

    void ReadResults()
    {
        Until(() => CanClick("Take it") || CanClick("Continue"));
        if (CanClick("Take it"))
            Click("Take it");
        Click("Continue");
    }
}

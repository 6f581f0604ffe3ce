using System.Diagnostics;

namespace Kestrune.Playtest.Bench;

/// <summary>Plays from the intro through a whole sector, and keeps the frames of every ride into a level.</summary>
sealed class SectorBench : TimedJourney
{
    /// <summary>The doors have opened by then, and the enemies have woken.</summary>
    const float ArrivalSeconds = 2;

    public List<FrameCost> GateFrames { get; } = [];
    public long PeakResidentBytes { get; private set; }

    protected override void Play()
    {
        WeakenEnemies();
        PrepareAccount(() => PrepareProgress(chapter: 0, section: 1));
        Launch();
        UntilMainSceneIsOpen();
        UntilAtHome();

        Describe("the village", Timed(() => WalkIntoElevator(1, () => RunningGameData.Instance.isNowInGame)));
        Ride(() => UntilLevel(1));
        List<FrameCost> fights = [];
        while (!Controller.currentPlayingLevel!.IsThisLastStage())
        {
            fights.AddRange(Timed(ClearLevel));
            TakeReward();
            Ride(() => TakeGate(type => !IsRoom(type)));
        }
        fights.AddRange(Timed(PlayLevel));
        Until(() => CanClick("Take it") || CanClick("Continue"));
        Describe("the fights", fights);

        using var process = Process.GetCurrentProcess();
        PeakResidentBytes = process.PeakWorkingSet64;
    }

    static bool IsRoom(RogueLikeGateType type) =>
        type is RogueLikeGateType.Angel or RogueLikeGateType.Devil or RogueLikeGateType.Roulette;

    void Ride(Action pass)
    {
        var frames = Timed(() =>
        {
            pass();
            Pilot.Evade(ArrivalSeconds);
        });
        Describe($"the gate to level {LevelNumber}", frames);
        GateFrames.AddRange(frames);
    }

    void Describe(string what, List<FrameCost> frames) =>
        Say(
            $"# {what}: median frame {frames.Median(frame => frame.Whole):F1} ms, longest {frames.Max(frame => frame.Whole):F1} ms, "
                + $"longest without drawing {frames.Max(frame => frame.Update):F1} ms"
        );
}

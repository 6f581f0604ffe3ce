namespace Kestrune.Game.Run.Rooms;

/// <summary>The room behind a secret elevator, where a fight guards an artifact.</summary>
public sealed class LevelEventOfArtifact : LevelEventBase
{
    public void SetNextGate(RogueLikeGateType nextGateType) => OpenStartElevatorAsGate(nextGateType);

    protected override void TurnOnStartElevator() => startElevatorAnim.SetTrigger("Down");
}

namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Hurls an object that does no damage by its flight.</summary>
public sealed class InitializeTrajectory : LaunchTask<TrajectoryObject>
{
    protected override void Launch(TrajectoryObject flight, Vector3 aim) =>
        flight.Initialize(aim.Normalized * velocity.Value, torque.Value, Owner);
}

/*
 * Keeps the motor's desired velocity at zero while the object's NavAgent is enabled and has not
 * arrived, and halts that agent when the ability stops.
 */
namespace Kestrune.Game.Character.Abilities;

/// <summary>Active while the character's navigation agent is walking it somewhere. The stick does nothing then.</summary>
public sealed class NavMeshAgentMovement : Ability
{
    NavAgent? agent;

    public NavMeshAgentMovement() =>
        (m_StartType, m_StopType) = (AbilityStartType.Automatic, AbilityStopType.Automatic);

    /// <summary>
    /// IsUnderWay is false without an agent, so an ability that got through CanStartAbility has one
    /// to read.
    /// </summary>
    public Vector3 Velocity => IsActive ? agent!.Velocity : Vector3.Zero;

    bool IsUnderWay => agent is { Enabled: true, HasArrived: false };

    public override void OnCreate() => agent = m_GameObject.Get<NavAgent>();

    public override bool CanStartAbility() => IsUnderWay && base.CanStartAbility();

    public override bool CanStopAbility() => !IsUnderWay;

    public override void UpdatePosition() => m_CharacterLocomotion.DesiredVelocity = Vector3.Zero;

    public override void AbilityStopped(bool force)
    {
        base.AbilityStopped(force);
        agent?.Stop();
    }
}

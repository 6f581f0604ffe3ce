/*
 * Turns the owner by a limited step per update until its rotation lies within rotationEpsilon
 * degrees of the wanted one. OnUpdate asks Target for that rotation anew every time, so a moving
 * target is followed. The steps go through the VentrocoreLocomotion that OnAwake requires from the
 * owner.
 */
namespace Kestrune.Game.Combat.Tasks.Characters;

/// <summary>Turns a character, through its motor, until it faces a target or has a given rotation.</summary>
public sealed class SetRotationToTarget : BehaviorTask
{
    public bool usePhysics2D;
    public Shared<float> rotationEpsilon = 0.5f;
    public Shared<float> maxLookAtRotationDelta = 1;
    public Shared<bool> onlyY = new();
    public Shared<GameObject?> target = new();
    public Shared<Vector3> targetRotation = Vector3.Zero;

    VentrocoreLocomotion characterScript = null!;

    public override void OnReset()
    {
        (usePhysics2D, rotationEpsilon, maxLookAtRotationDelta) = (false, 0.5f, 1);
        (onlyY, target, targetRotation) = (false, new(), Vector3.Zero);
    }

    protected override void OnAwake() => characterScript = Owner.Require<VentrocoreLocomotion>();

    protected override BehaviorStatus OnUpdate()
    {
        var desired = Target();
        // The comparison is strict, so an epsilon of 0 never succeeds. With the defaults, a gap of
        // 10 degrees shrinks by 1 per update until it is under 0.5.
        if (Quaternion.Angle(Owner.Rotation, desired) < rotationEpsilon.Value)
            return BehaviorStatus.Success;
        characterScript.SetRotation(Quaternion.RotateTowards(Owner.Rotation, desired, maxLookAtRotationDelta.Value));
        return BehaviorStatus.Running;
    }

    Quaternion Target()
    {
        if (!target.Value.Exists())
            return Quaternion.Euler(targetRotation.Value);

        var offset = target.Value.Position - Owner.Position;
        if (onlyY.Value)
            offset = offset.Flat;
        // In 2D the angle is taken in the XY plane: an offset of (1, 1) gives 45 degrees about the
        // forward axis.
        return usePhysics2D
            ? Quaternion.AngleAxis(MathF.Atan2(offset.Y, offset.X) * Mathf.RadToDeg, Vector3.Forward)
            : Quaternion.LookRotation(offset);
    }
}

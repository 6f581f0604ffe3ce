/*
 * Moves the owner along targetDirection, or towards the target while targetDirection is zero. Each
 * update first casts the body's collider ahead. A hit ends the task with success, or with bouncing
 * on makes Bounce store a new targetDirection, and the owner then waits until the body has turned
 * to it. The body's NavAgent is off from OnStart to OnEnd, because the task writes the position
 * directly.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>A charge in a straight line. An obstacle ends it, or makes the owner bounce off and go on.</summary>
public sealed class MoveToDirection : BehaviorTask
{
    const float c_ColliderSpacing = 0.01f;
    const float BounceTurnTolerance = 0.1f;
    const float ShortestFacingSquared = 0.01f;

    public Shared<GameObject?> targetGameObject = new();
    public Shared<float> speed = new();
    public Shared<float> duration = 2;
    public Shared<bool> lookAtTarget = true;
    public Shared<float> maxLookAtRotationDelta = new();
    public Shared<GameObject?> target = new();
    public Shared<Vector3> targetDirection = new();
    public Shared<float> finishDistance = 0.1f;
    public Shared<float> minFollowDuration = 0.5f;
    public Shared<bool> isBounceWhenCrash = false;
    public Shared<bool> directionChangeToTargetWhenBounce = false;
    public LayerMask m_ImpactLayers = ~LayerMask.Of(
        LayerManager.IgnoreRaycast,
        LayerManager.Water,
        LayerManager.VisualEffect,
        LayerManager.Overlay,
        LayerManager.SubCharacter
    );
    public Shared<bool> moveIgnoreYAxis = true;

    float startTime;
    /// <summary>
    /// Both the key for the cached components and the body that turns after a bounce; null until
    /// the first OnStart.
    /// </summary>
    GameObject prevGameObject = null!;
    NavAgent? navMeshAgent;
    Collider? m_Collider;
    RaycastHit m_RaycastHit;
    bool isDoingBoundRotation;

    /// <summary>
    /// The duration ends the charge by itself, while being near the target counts only after
    /// minFollowDuration. With the defaults, contact at 0.3 s goes on and at 0.6 s ends.
    /// </summary>
    bool IsFinished =>
        startTime + duration.Value < Time.Now
        || target.Value.Exists()
            && Vector3.Distance(target.Value.Position, Owner.Position) <= finishDistance.Value
            && startTime + minFollowDuration.Value < Time.Now;

    public override void OnReset()
    {
        targetGameObject = new();
        duration = 0.1f;
        lookAtTarget = true;
        isDoingBoundRotation = false;
    }

    protected override void OnStart()
    {
        startTime = Time.Now;
        var body = GetDefaultGameObject(targetGameObject.Value);
        if (body != prevGameObject)
            (prevGameObject, navMeshAgent, m_Collider) = (body, body.Get<NavAgent>(), body.Get<Collider>());
        navMeshAgent?.Enabled = false;
    }

    protected override BehaviorStatus OnUpdate()
    {
        var direction = GetIgnoreYDirection();
        if (IsFinished)
            return BehaviorStatus.Success;

        // The owner stands still during this turn, but the finish check above still runs, so
        // turning uses up the duration.
        if (isDoingBoundRotation)
        {
            if (Quaternion.Angle(prevGameObject.Rotation, Quaternion.LookRotation(direction)) >= BounceTurnTolerance)
            {
                Turn(prevGameObject, direction);
                return BehaviorStatus.Running;
            }
            isDoingBoundRotation = false;
        }

        // The step is capped at speed times frame time, 0.1 for speed 5 at 0.02 s, so a nearer
        // target is not overshot.
        if (!CrashCast())
            Owner.Position += direction.ClampedTo(speed.Value * Time.Delta);
        else if (isBounceWhenCrash.Value)
            Bounce(direction);
        else
            return BehaviorStatus.Success;

        var facing = target.Value.Exists()
            ? GetIgnoreYDirection(target.Value.Position - Owner.Position)
            : targetDirection.Value;
        // The limit is a squared length, so a facing of 0.1 or shorter is ignored, as it gives no
        // steady direction to look in.
        if (lookAtTarget.Value && facing.LengthSquared() > ShortestFacingSquared)
            Turn(Owner, facing);
        return BehaviorStatus.Running;
    }

    protected override void OnEnd()
    {
        // Enables the agent whatever its state was before the run.
        navMeshAgent?.Enabled = true;
        isDoingBoundRotation = false;
    }

    /// <summary>
    /// maxLookAtRotationDelta is degrees per call, not per second: at 10, a turn of 90 takes nine
    /// updates.
    /// </summary>
    void Turn(GameObject body, Vector3 direction) =>
        body.Rotation = Quaternion.RotateTowards(
            body.Rotation,
            Quaternion.LookRotation(direction),
            maxLookAtRotationDelta.Value
        );

    void Bounce(Vector3 direction)
    {
        // Stored in the shared variable, so it outlasts this update and takes precedence over the
        // target: after a bounce the owner keeps a fixed heading instead of chasing. Moving along
        // (1, 0, 0) into a wall with normal (-1, 0, 0) gives (-1, 0, 0). The normal is flattened
        // so that a sloping wall does not throw the owner up or down.
        targetDirection.Value = GetIgnoreYDirection(
            directionChangeToTargetWhenBounce.Value && target.Value.Exists()
                ? target.Value.Position - Owner.Position
                : Vector3.Reflect(direction, m_RaycastHit.Normal.Flat.Normalized)
        );
        isDoingBoundRotation = true;
    }

    Vector3 GetIgnoreYDirection()
    {
        if (targetDirection.Value != Vector3.Zero)
            return GetIgnoreYDirection(targetDirection.Value);
        if (target.Value.Exists())
            return GetIgnoreYDirection(target.Value.Position - Owner.Position);
        Log.Error("MoveToDirection Error : You must set targetDirection or target!");
        return Vector3.Zero;
    }

    Vector3 GetIgnoreYDirection(Vector3 direction) => moveIgnoreYAxis.Value ? direction.Flat : direction;

    bool CrashCast()
    {
        // Only targetDirection is probed. While it is zero, the owner heads for the target without
        // any obstacle check.
        var step = GetIgnoreYDirection(targetDirection.Value);
        if (step == Vector3.Zero)
            return false;

        // The look-ahead is the length of targetDirection, not the distance moved in this update:
        // (0, 0, 1) probes 1.01 units.
        var (position, way, reach) = (Owner.Position, step.Normalized, step.Length() + c_ColliderSpacing);
        switch (m_Collider)
        {
            case SphereCollider sphere:
                // Two equal end points make the capsule a sphere. Its touch test is made at the
                // far end of the reach, the capsule collider's where the body stands.
                return RoundCast(position, position, sphere.Radius, way, reach, probe: way * reach);
            case CapsuleCollider capsule:
                var (first, second) = MathUtility.CapsuleColliderEndCaps(capsule, position, Owner.Rotation);
                return RoundCast(first, second, capsule.Radius, way, reach, probe: Vector3.Zero);
            case BoxCollider box:
                return Sweep(Shape.Box(Owner.TransformPoint(box.Center), box.Size / 2, Owner.Rotation), way, reach);
            default:
                // Also taken when the body has no collider.
                return Space.Raycast(position, way, reach, m_ImpactLayers, out m_RaycastHit);
        }
    }

    // A sweep misses what it starts inside, so a body that already touches something sweeps again from behind.
    bool RoundCast(Vector3 first, Vector3 second, float radius, Vector3 way, float reach, Vector3 probe)
    {
        float worldRadius = radius * MathUtility.ColliderRadiusMultiplier(m_Collider!);
        if (Sweep(Shape.Capsule(first, second, worldRadius), way, reach))
            return true;

        // With a reach of 1.01 the second sweep starts 1.01 behind the body and runs 2.01, so it
        // ends 1 unit ahead.
        var back = way * reach;
        return Space.Touches(Shape.Capsule(first + probe, second + probe, radius), m_ImpactLayers)
            && Sweep(Shape.Capsule(first - back, second - back, worldRadius), way, 2 * reach - c_ColliderSpacing);
    }

    /// <summary>
    /// Each cast overwrites m_RaycastHit, and Bounce reads its normal, so Bounce may only follow a
    /// CrashCast that returned true.
    /// </summary>
    bool Sweep(in Shape shape, Vector3 way, float reach) =>
        Space.Sweep(shape, way, reach, m_ImpactLayers, out m_RaycastHit);
}

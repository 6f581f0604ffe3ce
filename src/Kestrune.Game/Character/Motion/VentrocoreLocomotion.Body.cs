/*
 * Moves the body once a frame: platform ride first, then walking and knock-back slid along
 * obstacles, then the drop to the floor. KeepToGround records the platform's pose at the end of a
 * frame, and RidePlatform applies the change since then at the start of the next. ForgetMomentum
 * clears what carries over between frames, so a teleported character is not dragged along by its
 * old platform.
 */
namespace Kestrune.Game.Character.Motion;

public sealed partial class VentrocoreLocomotion
{
    const float StepHeight = 0.35f;
    const float ChestHeight = 1.2f;
    const float DeepestDrop = 60;
    const float Gravity = 30;
    const float KnockBackDamping = 9;
    const int FramesWithoutPlatformTurn = 4;

    public float m_Radius = 0.45f;

    Vector3 knockBack;
    Vector3 pendingForce;
    float pendingForceTime;
    float fallSpeed;
    float fallHeight;

    GameObject? platform;
    Vector3 platformPosition;
    float platformYaw;

    /// <summary>A facing turn has just been made, which a turning platform must not undo.</summary>
    bool rotationTest;
    int rotationTestFrameCount;

    public void AddForce(Vector3 force, int frames = 1)
    {
        // A new force joins what is still pending, and the whole remainder is spread over the new
        // time.
        pendingForce += force.Flat;
        pendingForceTime = Math.Max(frames, 1) * Time.FixedDelta;
    }

    void ForgetMomentum()
    {
        knockBack = pendingForce = Vector3.Zero;
        fallSpeed = fallHeight = 0;
        platform = null;
    }

    void Move(float seconds)
    {
        var start = RidePlatform();
        var motion = (DesiredVelocity.Flat + TakeKnockBack(seconds)) * seconds;

        // The capsule's underside is StepHeight above the feet, so low ledges pass beneath it and
        // KeepToGround lifts the body onto them.
        var body = Shape.Capsule(
            start + Vector3.Up * (StepHeight + m_Radius),
            start + Vector3.Up * ChestHeight,
            m_Radius
        );
        var moved = Space.Slide(body, motion, LayerManager.Obstacles, GameObject);

        // Measured after the slide and without the platform's share. Update returns early when
        // Time.Delta is zero, so this does not divide by zero.
        Velocity = moved / seconds;
        Position = start + moved;
        if (m_UseGravity)
            KeepToGround(seconds);
    }

    Vector3 TakeKnockBack(float seconds)
    {
        // An even share of what is left: a force of 8 with 0.08 s to go gives 2 in a 0.02 s frame,
        // then 2 of the remaining 6 over 0.06 s. The last frame takes the rest.
        var share = pendingForce * (pendingForceTime > seconds ? seconds / pendingForceTime : 1);
        pendingForce -= share;
        pendingForceTime -= seconds;
        return knockBack = knockBack * (1 - Mathf.Damp(KnockBackDamping, seconds)) + share;
    }

    // With no floor at all below, as between two levels, the character waits where it is and does not fall for ever.
    void KeepToGround(float seconds)
    {
        platform = null;
        bool hasFloor = Space.Raycast(
            Position + Vector3.Up * StepHeight,
            Vector3.Down,
            DeepestDrop,
            LayerManager.Ground,
            out var floor
        );
        float gap = hasFloor ? Position.Y - floor.Point.Y : 0;
        fallSpeed += Gravity * seconds;
        float drop = fallSpeed * seconds;
        // On the ground a gap up to 0.35 is snapped shut, so stairs and slopes do not count as
        // falls. In the air the body lands once the gap is no more than this frame's drop.
        if (gap > (m_Grounded ? StepHeight : drop))
        {
            m_Grounded = false;
            fallHeight += drop;
            Position += Vector3.Down * drop;
            return;
        }

        Position += Vector3.Down * gap;
        if (hasFloor && floor.GameObject is { Layer: LayerManager.MovingPlatform } moving)
            (platform, platformPosition, platformYaw) = (moving, moving.Position, moving.Forward.Yaw);
        Land();
    }

    void Land()
    {
        // Copied before the reset, so handlers of the event see a grounded character yet still
        // receive the height.
        var (wasFalling, height) = (!m_Grounded, fallHeight);
        m_Grounded = true;
        fallSpeed = fallHeight = 0;
        if (wasFalling)
            EventHandler.ExecuteEvent(GameObject, "OnCharacterLand", height);
    }

    Vector3 RidePlatform()
    {
        // After SetRotationByRoll resets the counter, it reads 1, 2 and 3 with the platform's turn
        // skipped; at 4 turning resumes.
        rotationTest &= ++rotationTestFrameCount < FramesWithoutPlatformTurn;
        if (platform is not { ActiveInHierarchy: true })
            return Position;
        if (!rotationTest)
            Rotation = Quaternion.Euler(0, platform.Forward.Yaw - platformYaw, 0) * Rotation;
        return Position + platform.Position - platformPosition;
    }
}

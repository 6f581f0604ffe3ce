namespace Kestrune.Game.Character.Cameras;

/// <summary>The view from above: where the camera belongs for a given anchor.</summary>
public sealed class TopDown : StateObject
{
    /// <summary>The share of the way from the anchor to the bosses that the view leans.</summary>
    const float BossPull = 1 / 3f;

    public Vector3 m_ForwardAxis = Vector3.Forward;
    public Vector3 m_UpAxis = Vector3.Up;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float m_MinPitchLimit = 55;
    public float m_CameraFieldOfView = 50;
    public float m_ViewDistance = 31;

    /// <summary>Stretches the distance, to take in a place that is a little too deep for the picture.</summary>
    public float m_DistanceScale = 1;

    /// <summary>About the seconds that the camera takes to catch up.</summary>
    public float m_MoveSmoothing = 0.16f;
    public readonly Spring m_PositionSpring = new();

    public bool m_FollowXposition;
    public bool m_limitMinX;
    public int m_MinX;
    public bool m_limitMaxX;
    public int m_MaxX;
    public bool m_limitMinZ = true;
    public int m_MinZ = -20;
    public bool m_limitMaxZ;
    public int m_MaxZ;

    /// <summary>
    /// Room beside the followed character, and beside the one it talks with, towards the side each stands on, that stays
    /// in the picture: where the picture is narrower than that at their depth, the camera stands back along its view ray,
    /// after the limits, so that the other side keeps what it shows too. 0 leaves the view as the limits make it.
    /// </summary>
    public float m_SideRoom;

    /// <summary>
    /// How far, at most, the camera leans sideways from where the limits put it, towards a followed character who lacks
    /// that side room, before it stands back for the rest: a little lean keeps the picture from zooming out as far in a
    /// near corner, and still shows the other side.
    /// </summary>
    public float m_SideLean;

    /// <summary>
    /// How far below the middle of the picture the followed character may be drawn, as a share of the half height below
    /// the middle: where the limits or the bosses would put it lower, the camera comes back towards it, before any side
    /// room is made. Null leaves the view as the limits make it.
    /// </summary>
    public float? m_LowestShare;

    /// <summary>From the anchor towards the camera.</summary>
    public Vector3 ViewRay =>
        Quaternion.LookRotation(-m_ForwardAxis) * Quaternion.Euler(90 - m_MinPitchLimit, 0, 0) * m_UpAxis;

    public Vector3 TargetPosition(
        Vector3 anchor,
        List<GameObject> bosses,
        Vector3? followed = null,
        Vector3? partner = null
    )
    {
        var target = anchor + BossOffset(anchor, bosses) + ViewRay * (m_ViewDistance * m_DistanceScale);
        if (!m_FollowXposition)
            target.X = 0;
        if (m_limitMinX)
            target.X = Math.Max(target.X, m_MinX);
        if (m_limitMaxX)
            target.X = Math.Min(target.X, m_MaxX);
        if (m_limitMinZ)
            target.Z = Math.Max(target.Z, m_MinZ);
        if (m_limitMaxZ)
            target.Z = Math.Min(target.Z, m_MaxZ);
        if (m_LowestShare is { } share && followed is { } drawn)
            target -= m_ForwardAxis * MathF.Max(0, FallsBelow(drawn, target, share));
        if (m_SideRoom > 0)
        {
            if (partner is null)
                target.X += Lean(followed, target);
            target += ViewRay * MathF.Max(StandBack(followed, target), StandBack(partner, target));
        }
        return target;
    }

    /// <summary>How far the camera at the target leans towards one who stands there without side room, within its lean.</summary>
    float Lean(Vector3? standing, Vector3 target)
    {
        if (standing is not { } character || m_SideLean <= 0)
            return 0;
        float missing = StandBack(character, target) * HalfWidthPerDepth;
        return MathF.CopySign(MathF.Min(missing, m_SideLean), character.X - target.X);
    }

    float HalfWidthPerDepth =>
        MathF.Tan(m_CameraFieldOfView * Mathf.DegToRad / 2) * CanvasList.Width / CanvasList.Height;

    /// <summary>How far the camera at the target stands too near for the side room of one who stands there to be in the picture.</summary>
    float StandBack(Vector3? standing, Vector3 target)
    {
        if (standing is not { } character)
            return 0;
        float depth = Vector3.Dot(character - target, -ViewRay);
        float wanted = (MathF.Abs(character.X - target.X) + m_SideRoom) / HalfWidthPerDepth;
        return MathF.Max(0, wanted - depth);
    }

    /// <summary>How far along the forward axis the camera at the target stands too far on for the character to be drawn high enough.</summary>
    float FallsBelow(Vector3 character, Vector3 target, float share)
    {
        float below = MathF.Atan(share * MathF.Tan(m_CameraFieldOfView * Mathf.DegToRad / 2));
        float height = Vector3.Dot(target - character, m_UpAxis);
        float wanted = height / MathF.Tan(m_MinPitchLimit * Mathf.DegToRad + below);
        return wanted - Vector3.Dot(character - target, m_ForwardAxis);
    }

    static Vector3 BossOffset(Vector3 anchor, List<GameObject> bosses)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var boss in bosses)
            if (boss.ActiveInHierarchy)
                (sum, count) = (sum + boss.Position, count + 1);
        if (count > 0)
            return (sum / count - anchor) * BossPull;
        bosses.Clear();
        return Vector3.Zero;
    }
}

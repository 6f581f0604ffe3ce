/*
 * Draws a line of fixed length from its object along its forward direction while it is shown. Show
 * draws at once from the stored positions; after that, each LateUpdate replaces both with the
 * object's current pose, so positions set from outside last only until then.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>A harmless line that shows where its object is pointing.</summary>
public sealed class LaserGuide : Component
{
    const float Length = 30;

    public GameObject? HitEffect;
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    List<ParticleSystem> LaserEffects = [];
    LineRenderer laser = null!;
    bool isShow;
    Vector3? m_StartPosition;
    Vector3? m_TargetPosition;

    public void Show()
    {
        isShow = true;
        DrawLine();
    }

    public void Hide()
    {
        isShow = false;
        BeamLine.Hide(laser);
    }

    public void SetStartPosition(GameObject start) => m_StartPosition = start.Position;

    /// <summary>
    /// The target gives only the direction once a start is known: from the origin, a target 5 units
    /// along X puts the end at 30 along X. Call SetStartPosition first, or the line ends at the
    /// target itself.
    /// </summary>
    public void SetTargetPosition(GameObject target) =>
        m_TargetPosition = m_StartPosition is { } start
            ? start + (target.Position - start).Normalized * Length
            : target.Position;

    protected override void OnCreate()
    {
        laser = Require<LineRenderer>();
        LaserEffects = HitEffect?.GetAllInChildren<ParticleSystem>() ?? [];
        Hide();
    }

    // Late, since the trees turn their owners after the updates.
    protected override void LateUpdate()
    {
        if (!isShow)
            return;
        (m_StartPosition, m_TargetPosition) = (Position, Position + Forward * Length);
        DrawLine();
        BeamLine.KeepPlaying(LaserEffects);
        HitEffect?.SetPositionAndRotation(m_TargetPosition.Value, Quaternion.Identity);
    }

    void DrawLine() =>
        BeamLine.Draw(
            laser,
            m_StartPosition ?? Position,
            m_TargetPosition ?? Position,
            MainTextureLength,
            NoiseTextureLength
        );
}

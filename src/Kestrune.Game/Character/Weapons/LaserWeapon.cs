/*
 * Keeps up to ten points between frames and redraws the whole line from them in LateUpdate. The
 * owner calls LaserInit for the start and the mode, then SetTarget for the points; each set point
 * becomes a straight line or a sampled curve, with a hit effect moved to it. Points stay until
 * they are overwritten, cleared by a last one, or wiped when the component is disabled.
 */
namespace Kestrune.Game.Character.Weapons;

/// <summary>Draws a beam through the points that its owner sets: straight, or in curves when it homes.</summary>
public sealed class LaserWeapon : Component
{
    const int MostPoints = 10;
    const int CurveSteps = 20;

    /// <summary>Shown wherever the beam strikes.</summary>
    public Template? HitEffect;
    public float HitOffset;

    /// <summary>Pulses and ripples for each unit of the beam's length.</summary>
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    /// <summary>A zero vector is an empty point.</summary>
    readonly Vector3[] m_TargetPositions = new Vector3[MostPoints];

    /// <summary>Each is made when its point is first used: most beams never have more than one.</summary>
    readonly GameObject?[] HitEffectDuplicated = new GameObject?[MostPoints];
    VentrocoreLocomotionHandler? m_CharacterInputHandler;
    Vector3 fireStartPosition;
    Vector3 hitNormalVector;
    bool m_IsHoming;
    List<ParticleSystem> LaserEffects = [];

    public LineRenderer laserRenderer { get; private set; } = null!;

    public static Vector3 GetBezier3(in BezierNodes nodes, float t)
    {
        // Repeated lerps give the cubic curve: t = 0 yields startPosition and t = 1 endPosition,
        // while the middle points only pull the curve toward them. Both halves share this lerp.
        var middle = Vector3.Lerp(nodes.middlePosition1, nodes.middlePosition2, t);
        var first = Vector3.Lerp(Vector3.Lerp(nodes.startPosition, nodes.middlePosition1, t), middle, t);
        var second = Vector3.Lerp(middle, Vector3.Lerp(nodes.middlePosition2, nodes.endPosition, t), t);
        return Vector3.Lerp(first, second, t);
    }

    public void LaserInit(Vector3 startPosition, bool homing) =>
        (fireStartPosition, m_IsHoming) = (startPosition, homing);

    public void SetCharacterInputHandler(VentrocoreLocomotionHandler? handler) => m_CharacterInputHandler = handler;

    /// <summary>Sets one of the beam's ten points; any beyond those is dropped. The last one clears all after it.</summary>
    public void SetTarget(
        Vector3 startPosition,
        Vector3 targetPosition,
        Vector3 hitNormal,
        int laserLength,
        bool isLast
    )
    {
        // laserLength is the point's index, counted from 0. One past the end leaves the start and
        // the normal unchanged too.
        if (laserLength >= MostPoints)
            return;
        (fireStartPosition, hitNormalVector) = (startPosition, hitNormal);
        m_TargetPositions[laserLength] = targetPosition;
        if (isLast)
            m_TargetPositions.AsSpan(laserLength + 1).Clear();
    }

    protected override void OnCreate() => SetComponents();

    protected override void LateUpdate()
    {
        // AddCurve appends to the line, so the last frame's positions have to go first.
        laserRenderer.PositionCount = 0;
        var from = fireStartPosition;
        for (int index = 0; index < MostPoints; index++)
        {
            var point = m_TargetPositions[index];
            ShowHit(index, point);
            if (point == Vector3.Zero)
                continue;
            if (m_IsHoming)
                AddCurve(from, point);
            else
                laserRenderer.SetPositions(fireStartPosition, point);
            // The next curve starts where this one ended, so a homing beam runs from target to
            // target.
            from = point;
        }

        // The straight distance from the start to the last set point, however the curves wind; 0
        // when no point is set.
        float length = Vector3.Distance(fireStartPosition, from);
        laserRenderer.TextureScale = new(MainTextureLength * length, 1);
        laserRenderer.NoiseScale = new(NoiseTextureLength * length, 1);
        BeamLine.KeepPlaying(LaserEffects);
    }

    protected override void OnDisable()
    {
        // Otherwise the beam would show its old path when it is enabled again.
        Array.Clear(m_TargetPositions);
        laserRenderer.PositionCount = 0;
        foreach (var effect in HitEffectDuplicated)
            effect?.SetActive(false);
    }

    void SetComponents() =>
        (laserRenderer, LaserEffects) = (Require<LineRenderer>(), GameObject.GetAllInChildren<ParticleSystem>());

    void AddCurve(Vector3 from, Vector3 to)
    {
        var nodes = new BezierNodes(from, to, Time.Now, m_CharacterInputHandler?.GetMovementVector() ?? Vector3.Zero);
        // Curves share one line: the first fills positions 0 to 20, the second 21 to 41.
        int first = laserRenderer.PositionCount;
        laserRenderer.PositionCount += CurveSteps + 1;
        for (int step = 0; step <= CurveSteps; step++)
            laserRenderer.SetPosition(first + step, GetBezier3(nodes, step / (float)CurveSteps));
    }

    void ShowHit(int index, Vector3 point)
    {
        bool isSet = point != Vector3.Zero;
        if (isSet)
        {
            HitEffectDuplicated[index] ??= HitEffect?.Instantiate(GameObject);
            HitEffectDuplicated[index]
                ?.SetPositionAndRotation(point + hitNormalVector * HitOffset, Quaternion.Identity);
        }
        // An emptied point hides its effect but keeps it for the next use.
        HitEffectDuplicated[index]?.SetActive(isSet);
    }
}

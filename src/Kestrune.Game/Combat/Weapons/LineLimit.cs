namespace Kestrune.Game.Combat.Weapons;

/// <summary>Cuts its object's line off at the level's edge. It must come after whatever draws the line.</summary>
public sealed class LineLimit : Component
{
    const float ProbeHeight = 0.75f;

    /// <summary>What ends the line sooner, because it ends the attack that the line promises.</summary>
    public LayerMask StoppedBy;

    LineRenderer line = null!;

    protected override void OnCreate() => line = Require<LineRenderer>();

    protected override void LateUpdate()
    {
        if (!line.Enabled || line.PositionCount < 2)
            return;
        var start = line.GetPosition(0);
        var span = line.GetPosition(1) - start;
        var direction = span.Normalized;
        float length = MathF.Min(span.Length(), NavSurface.DistanceToEdge(start, direction));
        if (Space.Raycast(start with { Y = ProbeHeight }, direction, length, StoppedBy, out var hit))
            length = hit.Distance;
        line.SetPosition(1, start + direction * length);
    }
}

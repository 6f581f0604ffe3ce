namespace Kestrune.Game.Combat.Enemies;

/// <summary>Keeps a big body out of walls, since paths are planned for ordinary enemies and pass too near them.</summary>
public sealed class WallClearance : Component
{
    const float ProbeHeight = 0.75f;

    public required float Radius;

    readonly Collider[] nearby = new Collider[8];

    protected override void LateUpdate()
    {
        int count = Space.Overlap(
            Shape.Sphere(Position + Vector3.Up * ProbeHeight, Radius),
            LayerManager.Walls,
            nearby
        );
        foreach (var wall in nearby.AsSpan(0, count))
        {
            // The floor is on the same layer, but its nearest point lies straight below and gives no direction.
            var centre = Position + Vector3.Up * ProbeHeight;
            var away = (centre - wall.ClosestPoint(centre)).Flat;
            if (away.LengthSquared() > Space.Skin * Space.Skin)
                Position += away.Normalized * MathF.Max(0, Radius - away.Length());
        }
    }
}

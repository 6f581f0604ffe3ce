namespace Kestrune.Engine.Physics;

/// <summary>Lets an object be shoved along the ground. The shove dies away, and walls stop it.</summary>
public sealed class KnockBack : Component
{
    const float AtRest = 0.05f;

    public required LayerMask Walls { get; init; }
    public float Radius { get; init; } = 0.4f;
    public float Mass { get; set; } = 1;
    public float Damping { get; init; } = 10;

    /// <summary>While set, nothing moves it.</summary>
    public bool IsKinematic { get; set; }
    public Vector3 Velocity { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse.Flat / Mass;
    }

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDelta);

    protected override void FixedUpdate()
    {
        if (IsKinematic || Velocity.LengthSquared() < AtRest * AtRest)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var body = Shape.Sphere(Position + Vector3.Up * (Radius + 0.1f), Radius);
        Position += Space.Slide(body, Velocity * Time.FixedDelta, Walls, GameObject);
        Velocity *= 1 - Mathf.Damp(Damping, Time.FixedDelta);
    }

    protected override void OnDisable() => Velocity = Vector3.Zero;
}

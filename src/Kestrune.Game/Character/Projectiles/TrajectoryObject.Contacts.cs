namespace Kestrune.Game.Character.Projectiles;

public partial class TrajectoryObject
{
    const int MostContacts = 8;
    const int WidestRandomBounce = 35;

    /// <summary>A surface that leans less than this from level is floor.</summary>
    const float FloorNormalY = 0.7f;

    public LayerMask m_ImpactLayers = LayerManager.Walls;
    public SurfaceImpact? m_SurfaceImpact;

    /// <summary>
    /// The size of an object without a solid collider. Bullets have none: they look for what they hit, and a thousand
    /// colliders on the move would slow every other query down.
    /// </summary>
    public float m_Radius = 0.15f;
    public BounceMode m_BounceMode;
    public bool m_ignoreBounceFriction = true;
    public float m_BounceMultiplier = 1;
    public bool m_hasPiecing;

    /// <summary>What has been struck and not yet left, so that one contact counts once.</summary>
    readonly List<Collider> touching = [];
    Collider? body;

    public Shape Shape =>
        body?.Shape is { IsBox: false } round ? round : Shape.Sphere(body?.Bounds.Center ?? Position, m_Radius);

    public void SetBounceAndPiecing(BounceMode bounceMode, bool piercing) =>
        (m_BounceMode, m_hasPiecing) = (bounceMode, piercing);

    protected virtual void OnCollision(in RaycastHit hit) => m_SurfaceImpact?.Spawn(hit);

    void Move(Vector3 motion)
    {
        var (shape, start, length) = (Shape, Position, motion.Length());
        var surroundings = Shape.Sphere(shape.Center + motion / 2, shape.Radius + shape.Half.Length() + length / 2);
        if (!Space.Touches(surroundings, m_ImpactLayers))
        {
            touching.Clear();
            Position = start + motion;
            return;
        }

        var buffer = new HitBuffer();
        Span<RaycastHit> hits = buffer;
        var direction = motion.Normalized;
        int count = FindOverlaps(shape, direction, hits);
        count += Space.Sweep(shape, direction, length, m_ImpactLayers, hits[count..]);
        foreach (var hit in hits[..count])
        {
            if (IsIgnored(hit, direction))
                continue;
            Position = start + direction * Math.Max(0, hit.Distance - Space.Skin);
            if (!Strike(hit))
                return;
        }
        Position = start + motion;
    }

    // A sweep misses what it starts inside: a target at the muzzle, or one that has walked into a slow bullet.
    int FindOverlaps(in Shape shape, Vector3 direction, Span<RaycastHit> hits)
    {
        var buffer = new ColliderBuffer();
        Span<Collider> overlaps = buffer;
        overlaps = overlaps[..Space.Overlap(shape, m_ImpactLayers, overlaps)];
        for (int index = touching.Count - 1; index >= 0; index--)
            if (!overlaps.Contains(touching[index]))
                touching.RemoveAt(index);

        int count = 0;
        foreach (var other in overlaps)
        {
            if (touching.Contains(other))
                continue;
            var point = other.ClosestPoint(shape.Center);
            var outward = (shape.Center - point).Normalized;
            bool isAlive = other.GetInParent<Health>() is not null;
            if (isAlive || Vector3.Dot(outward, direction) < 0)
                hits[count++] = new(other, 0, point, isAlive ? -direction : outward);
        }
        return count;
    }

    bool IsIgnored(in RaycastHit hit, Vector3 direction)
    {
        var other = hit.GameObject;
        bool isOwn = other.IsChildOf(GameObject) || (m_Originator is not null && other.IsChildOf(m_Originator));
        bool skimsFloor = hit.Normal.Y > FloorNormalY && direction.Y >= 0 && other.Layer == LayerManager.Default;
        return isOwn || skimsFloor || !hit.Collider.IsActiveAndEnabled;
    }

    /// <summary>True when the flight goes straight on.</summary>
    bool Strike(in RaycastHit hit)
    {
        // Read first, because a kill moves its victim to another layer.
        int layer = hit.GameObject.Layer;
        touching.Add(hit.Collider);
        OnCollision(hit);
        if (!IsInFlight)
            return false;
        if (layer == LayerManager.VisualEffect || (layer == LayerManager.Enemy && m_hasPiecing))
            return true;

        if (m_BounceMode == BounceMode.None)
            ComeToRest();
        else
            Bounce(hit);
        return false;
    }

    void Bounce(in RaycastHit hit)
    {
        var normal = hit.Normal.Flat.Normalized is var level && level != Vector3.Zero ? level : Vector3.Up;
        if (m_BounceMode == BounceMode.RandomReflect)
            m_Velocity = m_Velocity.TurnedBy(Rng.Range(-WidestRandomBounce, WidestRandomBounce));
        // A glancing flight that chance has already turned away would be reflected back into the wall.
        if (Vector3.Dot(m_Velocity, normal) < 0)
            m_Velocity = Vector3.Reflect(m_Velocity, normal);
        if (!m_ignoreBounceFriction)
            m_Velocity *= Mathf.Clamp01(1 - hit.Collider.Friction - (body?.Friction ?? 0)) * m_BounceMultiplier;
    }

    [System.Runtime.CompilerServices.InlineArray(2 * MostContacts)]
    struct HitBuffer
    {
        RaycastHit first;
    }

    [System.Runtime.CompilerServices.InlineArray(MostContacts)]
    struct ColliderBuffer
    {
        Collider first;
    }
}

namespace Kestrune.Engine.Physics;

public readonly record struct RaycastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    public GameObject GameObject => Collider.GameObject;
}

/// <summary>
/// Questions about what is where. Results come nearest first, and a full buffer keeps the nearest. A ray or sweep
/// ignores a collider that it starts inside.
/// </summary>
public static class Space
{
    /// <summary>The gap that a sliding shape keeps from a wall, so that its next sweep starts outside.</summary>
    public const float Skin = 0.01f;

    /// <summary>The least share of a motion that a body keeps when it meets a corner or a round solid nearly head on.</summary>
    public const float RoundingShare = 0.7f;

    const float LongestSweep = 10_000;
    const int MostWalls = 4;
    const int MostPushRounds = 4;

    /// <summary>Pieces further along a face than this are not looked for.</summary>
    const int MostPieces = 8;

    /// <summary>Further than this out of a solid is not looked for.</summary>
    const float MostPush = 0.5f;

    static PhysicsWorld World => App.State<PhysicsWorld>();

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float range,
        LayerMask mask,
        out RaycastHit hit,
        bool triggers = false
    ) => Sweep(Shape.Sphere(origin, 0), direction, range, mask, out hit, triggers);

    public static int Raycast(
        Vector3 origin,
        Vector3 direction,
        float range,
        LayerMask mask,
        Span<RaycastHit> hits,
        bool triggers = false
    ) => Sweep(Shape.Sphere(origin, 0), direction, range, mask, hits, triggers);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RaycastHit hit) =>
        Raycast(from, to - from, Vector3.Distance(from, to), mask, out hit);

    public static bool Sweep(
        in Shape shape,
        Vector3 direction,
        float range,
        LayerMask mask,
        out RaycastHit hit,
        bool triggers = false
    )
    {
        hit = default;
        return Sweep(shape, direction, range, mask, new Span<RaycastHit>(ref hit), triggers) > 0;
    }

    public static int Sweep(
        in Shape shape,
        Vector3 direction,
        float range,
        LayerMask mask,
        Span<RaycastHit> hits,
        bool triggers = false
    )
    {
        direction = direction.Normalized;
        range = MathF.Min(range, LongestSweep);
        if (direction == Vector3.Zero)
            return 0;

        var start = shape.Bounds;
        var swept = start.Union(new(start.Min + direction * range, start.Max + direction * range));
        int count = 0;
        foreach (var entry in World.Near(swept, mask, solids: true, triggers))
        {
            if (!Geometry.Sweep(shape, direction, range, entry.Shape, out var contact))
                continue;
            int place = count;
            while (place > 0 && hits[place - 1].Distance > contact.Distance)
                place--;
            count = Insert(hits, count, place, new(entry.Collider, contact.Distance, contact.Point, contact.Normal));
        }
        return count;
    }

    /// <summary>The colliders that touch a shape, by their distance from its centre.</summary>
    public static int Overlap(in Shape shape, LayerMask mask, Span<Collider> found, bool triggers = false)
    {
        int count = 0;
        foreach (var entry in World.Near(shape.Bounds, mask, solids: true, triggers))
        {
            if (!Geometry.Overlap(shape, entry.Shape))
                continue;
            float distance = DistanceSquared(entry.Shape, shape.Center);
            int place = count;
            while (place > 0 && DistanceSquared(found[place - 1].Entry.Shape, shape.Center) > distance)
                place--;
            count = Insert(found, count, place, entry.Collider);
        }
        return count;
    }

    public static bool Touches(in Shape shape, LayerMask mask, bool triggers = false)
    {
        foreach (var entry in World.Near(shape.Bounds, mask, solids: true, triggers))
            if (Geometry.Overlap(shape, entry.Shape))
                return true;
        return false;
    }

    /// <summary>
    /// How far a sphere or capsule really gets along the ground: it is first pushed out of the solids that it is in,
    /// and then slides along those that it meets. A flat face keeps the part of the motion that runs along it; a corner
    /// or a round solid keeps at least <see cref="RoundingShare"/> of it, turned round the solid, so that a body pressed
    /// at a corner never stops on it. Keep the shape clear of the floor, or the floor out of the mask.
    /// </summary>
    public static Vector3 Slide(in Shape shape, Vector3 motion, LayerMask mask, GameObject? self = null)
    {
        var moved = PushOut(shape, mask, self, Skin / 4);
        var left = motion.Flat;
        for (int wall = 0; wall < MostWalls && left.LengthSquared() > 1e-10f; wall++)
        {
            if (!FirstWall(shape.Moved(moved), left, mask, self, out var contact, out var solid))
                return moved + left;

            var step = left.Normalized * contact.Distance;
            moved += step;

            // Whatever else the step came to touch is kept at the skin too, or the next sweep would start inside it and
            // pass through.
            moved += PushOut(shape.Moved(moved), mask, self, Skin / 2);
            left = AlongWall(left - step, contact, solid, shape.Radius, mask, self);
            // Never back against the motion; across it, as round a corner met head on, is fine.
            if (Vector3.Dot(left, motion) < -1e-3f * left.Length() * motion.Length())
                break;
        }
        return moved;
    }

    static Vector3 AlongWall(
        Vector3 left,
        in Geometry.Contact contact,
        in Shape solid,
        float radius,
        LayerMask mask,
        GameObject? self
    )
    {
        var normal = contact.Normal.Flat.Normalized;
        var along = left - normal * Vector3.Dot(left, normal);
        float least = left.Length() * RoundingShare;
        if (along.LengthSquared() >= least * least)
            return along;

        var round = new Vector3(normal.Z, 0, -normal.X);
        if (IsFace(normal, solid))
        {
            // A face met head on stops the body, unless its end is within the body's width: then the body slips off
            // round it, as round a post, towards the nearer end. Pieces set side by side, as a hedge often is, make
            // one face, whose ends are where the last of them ends.
            float ahead = FaceRun(contact.Point, normal, round, solid, mask, self);
            float behind = FaceRun(contact.Point, normal, -round, solid, mask, self);
            if (MathF.Min(ahead, behind) > 2 * radius)
                return along;
            return ahead < behind ? round * least : -round * least;
        }

        // Head on at a corner either way round is as good, and it turns left.
        return Vector3.Dot(round, left) < -1e-3f * left.Length() ? -round * least : round * least;
    }

    /// <summary>
    /// How far a face runs from a point on it along a direction: to the end of its solid, and on across every other
    /// solid that stands just behind the face beyond that end.
    /// </summary>
    static float FaceRun(Vector3 point, Vector3 normal, Vector3 along, in Shape solid, LayerMask mask, GameObject? self)
    {
        float run = ReachFrom(point, solid, along);
        for (int piece = 0; piece < MostPieces; piece++)
        {
            var beyond = Shape.Sphere(point + along * (run + Skin) - normal * Skin, 0);
            float further = run;
            foreach (var entry in World.Near(beyond.Bounds, mask, solids: true, triggers: false))
                if (!IsOwn(entry, self) && Geometry.Overlap(beyond, entry.Shape))
                    further = MathF.Max(further, ReachFrom(point, entry.Shape, along));
            if (further <= run)
                break;
            run = further;
        }
        return run;
    }

    /// <summary>How far a solid reaches past a point along a direction.</summary>
    static float ReachFrom(Vector3 point, in Shape solid, Vector3 along) =>
        solid.IsBox
            ? HalfLength(solid, along) - Vector3.Dot(point - solid.Center, along)
            : Vector3.Dot(solid.Bounds.Center - point, along) + Vector3.Dot(Vector3.Abs(along), solid.Bounds.Extents);

    /// <summary>How far a box reaches from its centre along a direction.</summary>
    static float HalfLength(in Shape box, Vector3 direction) =>
        MathF.Abs(Vector3.Dot(box.Axis(0), direction)) * box.Half.X
        + MathF.Abs(Vector3.Dot(box.Axis(1), direction)) * box.Half.Y
        + MathF.Abs(Vector3.Dot(box.Axis(2), direction)) * box.Half.Z;

    static bool IsFace(Vector3 normal, in Shape solid)
    {
        if (!solid.IsBox)
            return false;
        for (int axis = 0; axis < 3; axis++)
            if (MathF.Abs(Vector3.Dot(normal, solid.Axis(axis))) > 0.999f)
                return true;
        return false;
    }

    static bool FirstWall(
        in Shape shape,
        Vector3 motion,
        LayerMask mask,
        GameObject? self,
        out Geometry.Contact first,
        out Shape solid
    )
    {
        var (direction, range, met) = (motion.Normalized, motion.Length(), false);
        (first, solid) = (default, default);
        foreach (
            var entry in World.Near(shape.Bounds.Union(shape.Moved(motion).Bounds), mask, solids: true, triggers: false)
        )
            if (!IsOwn(entry, self) && Geometry.Sweep(shape, direction, range, entry.Shape, out var contact))
                (first, solid, range, met) = (contact, entry.Shape, contact.Distance, true);
        return met;
    }

    /// <summary>
    /// Out of every solid that the shape is in, or nearer than the margin to. Out of one can be into another, as in a
    /// gap narrower than the shape, so it goes round them again until all are clear.
    /// </summary>
    static Vector3 PushOut(in Shape shape, LayerMask mask, GameObject? self, float margin)
    {
        var moved = Vector3.Zero;
        var near = World.Near(
            Bounds.Around(shape.Center, shape.Bounds.Extents + new Vector3(margin + MostPush)),
            mask,
            solids: true,
            triggers: false
        );
        for (int round = 0; round < MostPushRounds; round++)
        {
            var before = moved;
            foreach (var entry in near)
                if (!IsOwn(entry, self))
                    moved += WayOut(shape.Moved(moved), entry.Shape, margin);
            if (moved == before)
                break;
        }
        return moved;
    }

    static Vector3 WayOut(in Shape shape, in Shape solid, float margin)
    {
        var (own, other) = Geometry.ClosestCores(shape, solid);
        float apart = Vector3.Distance(own, other);
        float depth = shape.Radius + solid.Radius + margin - apart;
        if (depth <= 0)
            return Vector3.Zero;
        if (apart > 1e-3f)
            return (own - other).Flat.Normalized * depth;
        if (!solid.IsBox)
            return Vector3.Back * depth;

        var inside = solid.ToLocal(own - solid.Center);
        var room = solid.Half - Vector3.Abs(inside);
        int axis = room.X < room.Z ? 0 : 2;
        return solid.Axis(axis).Flat * float.CopySign(room[axis] + depth, inside[axis]);
    }

    static bool IsOwn(ColliderGrid.Entry entry, GameObject? self) =>
        self is not null && entry.Collider.GameObject.IsChildOf(self);

    static float DistanceSquared(in Shape shape, Vector3 point) =>
        Vector3.DistanceSquared(shape.ClosestPoint(point), point);

    static int Insert<T>(Span<T> sorted, int count, int place, T item)
    {
        if (place >= sorted.Length)
            return count;
        count = Math.Min(count + 1, sorted.Length);
        sorted[place..(count - 1)].CopyTo(sorted[(place + 1)..]);
        sorted[place] = item;
        return count;
    }
}

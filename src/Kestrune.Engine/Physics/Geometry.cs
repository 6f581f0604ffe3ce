namespace Kestrune.Engine.Physics;

/// <summary>Overlap and time of impact for any two shapes.</summary>
static class Geometry
{
    const float Touching = 1e-4f;
    const int MostAdvances = 32;

    public static bool Overlap(in Shape a, in Shape b)
    {
        if (a.IsBox && b.IsBox)
            return BoxSpan(a, Vector3.Zero, b, out _, out _, out _);
        var (onA, onB) = ClosestCores(a, b);
        float reach = a.Radius + b.Radius + Touching / 10;
        return Vector3.DistanceSquared(onA, onB) <= reach * reach;
    }

    /// <summary>Moves a shape along a unit direction until it meets the other. Shapes that start overlapped never meet.</summary>
    public static bool Sweep(in Shape moving, Vector3 direction, float range, in Shape target, out Contact contact)
    {
        contact = default;
        if (moving.IsBox && target.IsBox)
        {
            if (
                !BoxSpan(moving, direction, target, out float enter, out _, out var face)
                || enter <= 0
                || enter > range
            )
                return false;
            contact = new(enter, target.ClosestPoint(moving.Center + direction * enter), face);
            return true;
        }

        // The gap between convex shapes is convex in the distance travelled, so Newton's steps never overshoot.
        float travelled = 0;
        var normal = Vector3.Zero;
        for (int advance = 0; advance < MostAdvances; advance++)
        {
            var (onMoving, onTarget) = ClosestCores(moving.Moved(direction * travelled), target);
            float apart = Vector3.Distance(onMoving, onTarget);
            float gap = apart - moving.Radius - target.Radius;
            if (advance == 0 && gap <= Touching / 10)
                return false;
            if (advance == 0 || apart > 10 * Touching)
                normal = (onMoving - onTarget) / apart;

            float closing = -Vector3.Dot(normal, direction);
            if (gap <= Touching && (advance > 0 || closing > 1e-3f))
            {
                contact = new(travelled, onTarget + normal * target.Radius, normal);
                return true;
            }
            if (closing <= 1e-6f || (travelled += gap / closing) > range)
                return false;
        }
        return false;
    }

    /// <summary>The nearest points of the two cores. At least one of the shapes is round.</summary>
    public static (Vector3 OnA, Vector3 OnB) ClosestCores(in Shape a, in Shape b)
    {
        if (a.IsBox || (!b.IsBox && b.Half == Vector3.Zero && a.Half != Vector3.Zero))
        {
            var (onB, onA) = ClosestCores(b, a);
            return (onA, onB);
        }

        var point =
            a.Half == Vector3.Zero ? a.Center
            : b.IsBox ? a.Center + a.Half * NearestToBox(b.ToLocal(a.Center - b.Center), b.ToLocal(a.Half), b.Half)
            : NearestToSegment(a, b);
        return (point, b.ClosestCorePoint(point));
    }

    static Vector3 NearestToSegment(in Shape a, in Shape b)
    {
        var across = Vector3.Cross(a.Half, b.Half);
        float skew = across.LengthSquared();
        float along = skew < 1e-10f ? 0 : Vector3.Dot(Vector3.Cross(b.Center - a.Center, b.Half), across) / skew;
        return a.ClosestCorePoint(b.ClosestCorePoint(a.Center + a.Half * Math.Clamp(along, -1, 1)));
    }

    /// <summary>
    /// Where from -1 to 1 a segment is nearest to a box at the origin. The squared distance's slope rises, and is linear
    /// between the points at which the segment crosses a face's plane, so its zero can be bracketed and solved.
    /// </summary>
    static float NearestToBox(Vector3 center, Vector3 half, Vector3 box)
    {
        float Slope(float at)
        {
            var point = center + half * at;
            return Vector3.Dot(point - Vector3.Clamp(point, -box, box), half);
        }

        var (low, lowSlope, high, highSlope) = (-1f, Slope(-1), 1f, Slope(1));
        if (lowSlope >= 0 || highSlope <= 0)
            return lowSlope >= 0 ? low : high;

        for (int plane = 0; plane < 6; plane++)
        {
            int axis = plane / 2;
            float crossing = ((plane % 2 == 0 ? box[axis] : -box[axis]) - center[axis]) / half[axis];
            if (!(crossing > low && crossing < high))
                continue;
            float slope = Slope(crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return float.Lerp(low, high, lowSlope / (lowSlope - highSlope));
    }

    /// <summary>The stretch of travel over which no axis separates two boxes; false when there is none.</summary>
    static bool BoxSpan(in Shape a, Vector3 direction, in Shape b, out float enter, out float leave, out Vector3 normal)
    {
        Span<Vector3> axes = [a.Axis(0), a.Axis(1), a.Axis(2), b.Axis(0), b.Axis(1), b.Axis(2)];
        (enter, leave, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);

        for (int index = 0; index < 15; index++)
        {
            var axis = index < 6 ? axes[index] : Vector3.Cross(axes[(index - 6) / 3], axes[3 + index % 3]);
            if (axis.LengthSquared() < 1e-6f)
                continue;
            axis = Vector3.Normalize(axis);

            float reach = 0;
            for (int own = 0; own < 3; own++)
                reach +=
                    MathF.Abs(Vector3.Dot(axes[own], axis)) * a.Half[own]
                    + MathF.Abs(Vector3.Dot(axes[3 + own], axis)) * b.Half[own];
            float offset = Vector3.Dot(b.Center - a.Center, axis);
            float speed = Vector3.Dot(direction, axis);
            if (MathF.Abs(speed) < 1e-7f)
            {
                if (MathF.Abs(offset) > reach)
                    return false;
                continue;
            }

            float sign = MathF.Sign(speed);
            float from = (offset - sign * reach) / speed;
            if (from > enter)
                (enter, normal) = (from, -sign * axis);
            leave = MathF.Min(leave, (offset + sign * reach) / speed);
        }
        return enter <= leave;
    }

    public readonly record struct Contact(float Distance, Vector3 Point, Vector3 Normal);
}

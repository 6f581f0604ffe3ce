namespace Kestrune.Engine.Maths;

/// <summary>Directions in a left-handed world: y up, +z forward, +x right. Positive yaw turns clockwise from above.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Degrees from world forward, seen from above.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Mathf.RadToDeg;

        public Vector3 TurnedBy(float yaw)
        {
            var (sin, cos) = MathF.SinCos(yaw * Mathf.DegToRad);
            return new(vector.X * cos + vector.Z * sin, vector.Y, vector.Z * cos - vector.X * sin);
        }

        public Vector3 ClampedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public static Vector3 FromYaw(float yaw) => Vector3.UnitZ.TurnedBy(yaw);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            from + (to - from).ClampedTo(maxStep);

        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Mathf.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>Turns <paramref name="from"/> towards a direction, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            float angle = MathF.Min(Vector3.Angle(from, to), maxDegrees);
            return Quaternion.AngleAxis(angle, axis == Vector3.Zero ? Vector3.UnitY : axis) * from;
        }
    }
}

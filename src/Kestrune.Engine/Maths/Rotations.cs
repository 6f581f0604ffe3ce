/*
 * Converts rotations between quaternions and Euler angles, and builds, measures and limits them in
 * degrees on top of System.Numerics, which takes radians. Angles read from `EulerAngles` give the
 * same rotation when passed to `Euler`. `RotateTowards` measures with `Angle` and then goes part
 * of the way, which is how a walking agent turns to its `LookRotation`.
 */
namespace Kestrune.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive x pitches the nose down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Vector3 EulerAngles
        {
            get
            {
                var matrix = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));
                // Pitched straight up or down, yaw and roll turn about one axis and the four usual
                // elements are near 0, so the whole turn is read as yaw.
                var (yaw, roll) =
                    MathF.Abs(matrix.M32) < 0.99999f
                        ? (MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
                        : (MathF.Atan2(-matrix.M13, matrix.M11), 0);
                return new Vector3(pitch, yaw, roll) * Mathf.RadToDeg;
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.DegToRad, x * Mathf.DegToRad, z * Mathf.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Mathf.DegToRad);

        /// <summary>Points +z along <paramref name="forward"/>, without roll. No direction gives no rotation.</summary>
        public static Quaternion LookRotation(Vector3 forward) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(forward.X, forward.Z),
                MathF.Atan2(-forward.Y, forward.Flat.Length()),
                0
            );

        // A quaternion and its negative are the same rotation, hence Abs; Min keeps rounding past
        // 1 from giving NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Mathf.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            // At 90 degrees apart and 30 allowed, this goes a third of the way.
            return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
        }
    }
}

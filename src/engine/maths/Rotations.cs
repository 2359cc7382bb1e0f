namespace Corvane.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Turns z to <paramref name="forward"/> and y as near to <paramref name="up"/> as it can go.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, float.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>Turns at an even rate by the shorter way, and clamps its factor.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion turn = a.Inverted * b;
            return 2 * float.Atan2(turn.AsVector4().AsVector3().Length(), float.Abs(turn.W)) * Scalar.ToDegrees;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = float.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = float.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn; it is all given to the yaw.
                return level < 1e-4f
                    ? new(Wrapped(pitch), Wrapped(float.Atan2(-m.M13, m.M11)), 0)
                    : new(Wrapped(pitch), Wrapped(float.Atan2(m.M31, m.M33)), Wrapped(float.Atan2(m.M12, m.M22)));
            }
        }
    }

    private static float Wrapped(float radians)
    {
        float degrees = radians * Scalar.ToDegrees;

        // A rounding error just below zero must read as 0, not as 360.
        return degrees < -1e-3f ? degrees + 360 : float.Max(degrees, 0);
    }
}

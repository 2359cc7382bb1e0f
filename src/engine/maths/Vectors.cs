namespace Corvane.Engine;

/// <summary>Our directions (x right, y up, z forward) and everyday operations on the library's vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction of the vector; zero for one too short to have any.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The greatest of its three parts, without their signs.</summary>
        public float Longest => float.Max(float.Abs(vector.X), float.Max(float.Abs(vector.Y), float.Abs(vector.Z)));

        /// <summary>Clamps its factor, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static float Angle(Vector3 a, Vector3 b) =>
            float.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

        public Vector3 Limited(float maxLength) =>
            vector.Length() is var length && length > maxLength ? vector * (maxLength / length) : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction of the vector; zero for one too short to have any.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        /// <summary>Clamps its factor, which <see cref="Vector2.Lerp(Vector2, Vector2, float)"/> does not.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));
    }
}

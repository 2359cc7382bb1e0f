namespace Corvane.Engine.Physics;

/// <summary>A collider's shape in the world: a box without a radius, or a ball without extents.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    /// <summary>The radius of a ball that holds it.</summary>
    public float Reach { get; } = Extents.Length() + Radius;

    public bool IsBall => Extents == Vector3.Zero;

    public Vector3 Axis(int index) => Rotation * (index == 0 ? Vector3.Right : index == 1 ? Vector3.Up : Vector3.Forward);

    /// <summary>Half the length of its shadow on a line in that direction.</summary>
    public float ExtentAlong(Vector3 direction) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * direction), Extents) + Radius;

    /// <summary>From a point, given relative to the centre, to the surface; not positive inside.</summary>
    public float DistanceTo(Vector3 offset) =>
        Vector3.Max(Vector3.Abs(Rotation.Inverted * offset) - Extents, Vector3.Zero).Length() - Radius;
}

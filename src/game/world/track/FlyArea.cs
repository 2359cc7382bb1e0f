namespace Corvane.World;

/// <summary>The circle in which the ship may fly: x and y of its position lie across the track, and z is its depth.</summary>
public record struct FlyArea(Vector3 position, float radius, float groundY)
{
    public static FlyArea Lerp(FlyArea a, FlyArea b, float t) =>
        new(Vector3.Mix(a.position, b.position, t), Scalar.Lerp(a.radius, b.radius, t), Scalar.Lerp(a.groundY, b.groundY, t));

    /// <summary>The area at a depth between two others.</summary>
    public static FlyArea InverseLerp(FlyArea a, FlyArea b, float z) =>
        Lerp(a, b, Scalar.InverseLerp(a.position.Z, b.position.Z, z)).AtDepth(z);

    public static int SortByZ(FlyArea a, FlyArea b) => a.position.Z.CompareTo(b.position.Z);

    public readonly FlyArea AtDepth(float z) => this with { position = position with { Z = z } };
}

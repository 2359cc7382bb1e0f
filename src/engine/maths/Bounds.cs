using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>A box along the axes, given by its centre and its whole size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    // A mesh that changes in every frame is measured again in every frame. Compiled at its best from the first, the loop
    // is never replaced by faster code while it runs, which the run time would do on the thread that drew the frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = min;
        foreach (Vector3 point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>The smallest box along the axes that holds this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z).AsVector3());
}

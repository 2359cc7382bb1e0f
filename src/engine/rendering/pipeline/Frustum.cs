namespace Corvane.Engine.Rendering;

/// <summary>The six planes round what a view can see.</summary>
public readonly struct Frustum
{
    // A plane to a column, so that one transform measures a point against four planes at once.
    private readonly Matrix4x4 _sides;
    private readonly Matrix4x4 _ends;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (Vector4 x, Vector4 y, Vector4 z, Vector4 w) = (columns.X, columns.Y, columns.Z, columns.W);
        _sides = Planes(w + x, w - x, w + y, w - y);
        _ends = Planes(w + z, w - z, w + z, w - z);
    }

    public bool Touches(Vector3 center, float radius) => Vector4.GreaterThanOrEqualAll(
        Vector4.MinNative(Vector4.Transform(center, _sides), Vector4.Transform(center, _ends)), new Vector4(-radius));

    private static Matrix4x4 Planes(Vector4 a, Vector4 b, Vector4 c, Vector4 d) =>
        Matrix4x4.Transpose(Matrix4x4.Create(Unit(a), Unit(b), Unit(c), Unit(d)));

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}

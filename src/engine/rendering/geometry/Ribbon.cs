/*
 * Turns a row of points into a mesh of paired vertices, one pair across the strip at each point.
 * Build measures the whole length, then walks the points and has AddRung append each pair and join
 * it to the one before. The lists and the mesh are reused, so each Build replaces the strip of the
 * last.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Builds the camera-facing strip of a line or a trail.</summary>
internal sealed class Ribbon
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public Mesh Mesh { get; } = new();

    /// <summary>Lays the strip through two or more points; u runs from 0 to 1 along its length and v across it.</summary>
    public void Build(ReadOnlySpan<Vector3> points, Vector3 eye, RibbonRenderer style)
    {
        _positions.Clear();
        _colors.Clear();
        _uvs.Clear();
        _indices.Clear();

        // The minimum avoids dividing zero by zero when all the points coincide.
        float length = float.Max(Length(points), float.Epsilon);
        float travelled = 0;
        for (int i = 0; i < points.Length; i++)
        {
            // The heading runs from the point before to the point after, which splits the angle at
            // a bend; at either end the point itself stands in for the missing neighbour.
            Vector3 previous = points[int.Max(i - 1, 0)];
            Vector3 heading = points[int.Min(i + 1, points.Length - 1)] - previous;
            travelled += Vector3.Distance(previous, points[i]);
            AddRung(points[i], Vector3.Cross(eye - points[i], heading).Normalized, travelled / length, style);
        }

        Mesh.SetPositions(CollectionsMarshal.AsSpan(_positions));
        Mesh.SetColors(CollectionsMarshal.AsSpan(_colors));
        Mesh.SetUvs(0, CollectionsMarshal.AsSpan(_uvs));
        Mesh.SetTriangles(CollectionsMarshal.AsSpan(_indices));
    }

    private void AddRung(Vector3 center, Vector3 across, float along, RibbonRenderer style)
    {
        int next = _positions.Count;
        // Two triangles join this pair to the last. For the second pair, next is 2 and the indices
        // are 0, 2, 3 and 0, 3, 1.
        if (next > 0)
            _indices.AddRange(next - 2, next, next + 1, next - 2, next + 1, next - 1);

        Vector3 reach = across * (style.WidthAt(along) / 2);
        Color color = style.ColorAt(along);
        _positions.AddRange(center - reach, center + reach);
        _colors.AddRange(color, color);
        _uvs.AddRange(new Vector2(along, 0), new Vector2(along, 1));
    }

    private static float Length(ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }
}

namespace Corvane.Content;

/// <summary>Closed runs of points, for <see cref="MeshBuilder"/> to fill, extrude or loft.</summary>
public static class Outlines
{
    /// <summary>A regular polygon, clockwise from a corner at the top.</summary>
    public static Vector2[] Regular(int sides, float radius) =>
        [.. Enumerable.Range(0, sides).Select(i => new Vector2(float.SinPi(2f * i / sides), float.CosPi(2f * i / sides)) * radius)];

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Regular(2 * points, 1).Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A level regular polygon that faces up.</summary>
    public static Vector3[] Ring(int sides, float radius, float y = 0) =>
        Array.ConvertAll(Regular(sides, radius), point => new Vector3(point.X, y, point.Y));

    public static Vector3 Centre(IReadOnlyList<Vector3> outline) => outline.Aggregate(Vector3.Add) / outline.Count;

    /// <summary>Points to the side from which the outline runs clockwise, and is twice its area long.</summary>
    public static Vector3 Normal(IReadOnlyList<Vector3> outline) => outline
        .Select((point, i) => Vector3.Cross(point - outline[0], outline[(i + 1) % outline.Count] - outline[0]))
        .Aggregate(Vector3.Add);

    /// <summary>Cuts off one convex, empty corner after another.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(IReadOnlyList<Vector3> outline)
    {
        Vector3 normal = Normal(outline);
        List<Vector3> left = [.. outline];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEar((Vector3 A, Vector3 B, Vector3 C) t) => Turn(t.A, t.B, t.C) > 0 && !left.Except([t.A, t.B, t.C])
            .Any(point => Turn(t.A, t.B, point) >= 0 && Turn(t.B, t.C, point) >= 0 && Turn(t.C, t.A, point) >= 0);
    }
}

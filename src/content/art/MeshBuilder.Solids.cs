namespace Corvane.Content;

// Solids. The round ones stand on the y axis; place them with Append.
public sealed partial class MeshBuilder
{
    /// <summary>Skins a run of outlines with equal numbers of points, whichever way they wind. A single point makes a tip.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        bool windsBackwards = Enumerable.Range(1, rings.Count - 1).Sum(i => Vector3.Dot(
            Outlines.Normal(rings[i - 1]) + Outlines.Normal(rings[i]), Outlines.Centre(rings[i]) - Outlines.Centre(rings[i - 1]))) < 0;
        if (windsBackwards)
            rings = [.. rings.Select(ring => Enumerable.Reverse(ring).ToArray())];

        Skin(rings);
        return capped ? Polygon([.. Enumerable.Reverse(rings[0])]).Polygon(rings[^1]) : this;
    }

    /// <summary>Gives an outline in the xy plane a thickness along z, half to each side.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth) => Loft([
        [.. outline.Select(point => new Vector3(point, -depth / 2))],
        [.. outline.Select(point => new Vector3(point, depth / 2))]]);

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        (Vector3 min, Vector3 max) = (centre - size / 2, centre + size / 2);
        return Loft([Slice(min.Y), Slice(max.Y)]);

        Vector3[] Slice(float y) => [new(min.X, y, min.Z), new(min.X, y, max.Z), new(max.X, y, max.Z), new(max.X, y, min.Z)];
    }

    /// <summary>Turns a profile round the y axis.</summary>
    public MeshBuilder Lathe(int sides, params IEnumerable<(float Radius, float Y)> profile) =>
        Loft([.. profile.Select(point => Outlines.Ring(sides, point.Radius, point.Y))]);

    public MeshBuilder Cone(int sides, float radius, float height, float topRadius = 0) =>
        Lathe(sides, (radius, 0), (topRadius, height));

    public MeshBuilder Prism(int sides, float radius, float height) => Cone(sides, radius, height, radius);

    public MeshBuilder Sphere(float radius, int sides = 10, int bands = 6) => Lathe(sides, Enumerable.Range(0, bands + 1)
        .Select(band => (radius * float.SinPi((float)band / bands), -radius * float.CosPi((float)band / bands))));

    /// <summary>A hoop in the xy plane, to be flown through along z.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int segments = 24, int sides = 6) =>
        Tube([.. Outlines.Regular(segments, radius).Select(point => new Vector3(point, 0))], tubeRadius, sides, closed: true);

    /// <summary>A pipe along a path, which may taper to another radius or close into a loop.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 5, float? endRadius = null, bool closed = false)
    {
        var rings = new List<Vector3[]>();
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < path.Count; i++)
        {
            // Each ring is turned no more than it must from the last, so that the pipe does not twist.
            Vector3 heading = ((Point(i + 1) - path[i]).Normalized + (path[i] - Point(i - 1)).Normalized).Normalized;
            frame = Quaternion.Between(frame * Vector3.Up, heading) * frame;
            float size = float.Lerp(radius, endRadius ?? radius, (float)i / (path.Count - 1));
            rings.Add(Array.ConvertAll(Outlines.Ring(sides, size), point => path[i] + frame * point));
        }

        return closed ? Skin([.. rings, rings[0]]) : Loft(rings);

        Vector3 Point(int i) => path[closed ? (i + path.Count) % path.Count : int.Clamp(i, 0, path.Count - 1)];
    }

    private MeshBuilder Skin(IReadOnlyList<Vector3[]> rings)
    {
        foreach ((Vector3[] from, Vector3[] to) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < int.Max(from.Length, to.Length); i++)
                Quad(from[(i + 1) % from.Length], to[(i + 1) % to.Length], to[i % to.Length], from[i % from.Length]);
        }

        return this;
    }
}

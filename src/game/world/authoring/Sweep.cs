namespace Corvane.World;

/// <summary>
/// Builds a mesh in the road vertex layout, which a shader bends to the track. A position is an offset within a section;
/// the section's anchor is in xyz of the first texture coordinates, and its rotation is w radians about the normal.
/// Its depth is in z of the second texture coordinates.
/// </summary>
internal sealed class Sweep(Spline spline, Vector2 anchorOffset)
{
    // The positions say nothing of where the mesh is drawn, so it must never be culled by them.
    private static readonly Bounds Everywhere = new(Vector3.Zero, new Vector3(409_600));

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _axes = [];
    private readonly List<Vector4> _anchors = [];
    private readonly List<Vector4> _uvs = [];
    private readonly List<int> _indices = [];

    /// <summary>Evenly spaced from zero, but the last is moved to the very end, where the mesh closes.</summary>
    public static IEnumerable<float> Depths(float length, float interval)
    {
        if (!(interval > 0))
            throw new InvalidOperationException($"The interval between sections must be above zero, but is {interval}.");

        for (int i = 0; i * interval <= length; i++)
            yield return (i + 1) * interval > length ? length : i * interval;
    }

    /// <summary>Repeats a cross-section along the whole track.</summary>
    /// <param name="uvOf">The second texture coordinates, from a point's number and the depth.</param>
    /// <param name="joints">Triangles by the points' numbers; those of the section before are counted on from the last.</param>
    public void Extrude(float interval, IReadOnlyList<Vector3> points, Func<int, float, Vector2> uvOf, IReadOnlyList<int> joints)
    {
        foreach (float z in Depths(spline.totalLength, interval))
        {
            IEnumerable<int> triangles = z > 0
                ? joints.Select(point => point < points.Count ? point : point - 2 * points.Count)
                : [];
            Place(z, points, point => uvOf(point, z), triangles);
        }
    }

    /// <summary>Adds points that share the pose at one depth. Triangles count from the first of them.</summary>
    public void Place(float z, IReadOnlyList<Vector3> points, Func<int, Vector2> uvOf, IEnumerable<int> triangles)
    {
        (Vector3 anchor, Quaternion rotation) = spline.GetTransformWithXYOffset(new Vector3(anchorOffset, z));
        Vector3 axis = rotation.AsVector4().AsVector3();
        float angle = 2 * float.Atan2(axis.Length(), rotation.W);
        int first = _positions.Count;

        _indices.AddRange(triangles.Select(point => first + point));
        _positions.AddRange(points);
        _axes.AddRange(Enumerable.Repeat(axis == Vector3.Zero ? Vector3.Right : Vector3.Normalize(axis), points.Count));
        _anchors.AddRange(Enumerable.Repeat(new Vector4(anchor, angle), points.Count));
        _uvs.AddRange(Enumerable.Range(0, points.Count).Select(point => new Vector4(uvOf(point), z, 0)));
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh
        {
            Name = name,
            IndexFormat = _indices.Count >= ushort.MaxValue ? IndexFormat.UInt32 : IndexFormat.UInt16,
        };
        mesh.SetPositions([.. _positions]);
        mesh.SetNormals([.. _axes]);
        mesh.SetUvs(0, [.. _anchors]);
        mesh.SetUvs(1, [.. _uvs]);
        mesh.SetTriangles([.. _indices]);
        mesh.Bounds = Everywhere;
        return mesh;
    }
}

using static Corvane.Content.TrackSizes;

namespace Corvane.Baker;

/// <summary>Runs the mesh builders along one track.</summary>
internal sealed class TrackBuilder(SplineEditor track)
{
    private const int SectionsPerRib = 4;
    private const float HoldHalfWidth = 2;

    // The line shader knows a decoration from a line by its z, which is never zero.
    private const float Proud = 0.01f;

    private readonly float _pitch = TrackShape.Pitch(track.spline.totalLength);

    public TrackShape Build()
    {
        Vector2[] corners = Corners(track.spline.wallMode);
        return new TrackShape(
            track.spline,
            [.. track.FlyAreas],
            Road: Cut(Road(), uv => uv.X),
            RoadLines: Lines(WallMode.Flat, Lamps(), 2 * _pitch),
            TunnelFloor: Strip(0, corners[0].X, Floor),
            TunnelLines: Lines(track.spline.wallMode, Rib(corners), _pitch),
            HoldLanes: [.. Enumerable.Range(0, LaneUtils.MAX_LANE).Select(lane => Strip(LaneUtils.GetLanePosition(lane), HoldHalfWidth, Floor + 0.2f))]);
    }

    /// <summary>The tunnel's corners, from the floor's right-hand one.</summary>
    private static Vector2[] Corners(WallMode tunnel) => tunnel == WallMode.Triangle
        ? [new(Inradius * MathF.Sqrt(3), Floor), new(0, 2 * Inradius), new(-Inradius * MathF.Sqrt(3), Floor)]
        : [new(Inradius, Floor), new(Inradius, Inradius), new(-Inradius, Inradius), new(-Inradius, Floor)];

    /// <summary>A frame of no width: every corner twice, as its inner and its outer side.</summary>
    private static Mesh Rib(Vector2[] corners) => Template(
        [.. corners.SelectMany(corner => Enumerable.Repeat(new Vector3(corner, Proud), 2))],
        [.. Enumerable.Range(0, corners.Length).SelectMany(side => Quad(2 * side, 2 * ((side + 1) % corners.Length)))]);

    /// <summary>A quad of no size at each edge of the road, its upper and lower corners told apart by the sign of their z.</summary>
    private static Mesh Lamps() => Template(
        [.. from x in (float[])[-RoadHalfWidth, RoadHalfWidth] from z in (float[])[-Proud, -Proud, Proud, Proud] select new Vector3(x, Floor, z)],
        [.. Quad(0, 2), .. Quad(4, 6)]);

    /// <summary>The road from one pair of lamps to the next, one unit long, with the fins that carry them.</summary>
    private static Mesh RoadPiece()
    {
        const int Sections = 2 * SectionsPerRib;
        List<Vector3> points = [];
        for (int i = 0; i <= Sections; i++)
            points.AddRange(new Vector3(-RoadHalfWidth, Floor, (float)i / Sections), new Vector3(RoadHalfWidth, Floor, (float)i / Sections));

        List<int> triangles = [.. Enumerable.Range(0, Sections).SelectMany(i => Quad(2 * i, 2 * i + 2))];
        foreach (float side in (float[])[-1, 1])
        {
            (float root, int first) = (side * (RoadHalfWidth + 0.1f), points.Count);
            points.AddRange(new(side * (RoadHalfWidth + 4), Floor + 2.5f, 0), new(root, Floor, 0.06f), new(root, Floor, 0), new(root, Floor - 0.8f, 0));
            triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return Template([.. points], [.. triangles]);
    }

    /// <summary>The two triangles between a pair of vertices and the next pair.</summary>
    private static int[] Quad(int pair, int next) => [pair, next, next + 1, next + 1, pair + 1, pair];

    private static Mesh Template(Vector3[] points, int[] triangles)
    {
        var mesh = new Mesh();
        mesh.SetPositions(points);
        mesh.SetUvs(0, [.. points.Select(point => new Vector2(point.X, point.Z))]);
        mesh.SetTriangles(triangles);
        return mesh;
    }

    private Mesh Road()
    {
        var piece = new MeshRenderer { Mesh = RoadPiece(), Material = Materials.Unlit() };
        var road = new SplineMesh { feed = track, Templates = [piece], scale = new Vector3(1, 1, 2 * _pitch), BakeZIntoUV2 = true, BakeToOneMesh = true };
        _ = new Node("Works", new Node("Piece", piece), new Node("Road", road));

        IEnumerator<Wait> building = road.CreateSplineMesh();
        while (building.MoveNext())
            continue;
        return MeshCombineUtil.Combine(
            road.combinedMeshes.Select(group => new MeshCombineUtil.MeshInstance(group.Require<MeshRenderer>().Mesh!, Matrix4x4.Identity)));
    }

    /// <summary>The lines are built without width, which the shader gives them, so the two strips of each weld into one.</summary>
    private Mesh Lines(WallMode mode, Mesh decoration, float interval) =>
        Swept(new RoadTunnel { wallMode = mode, triangle = decoration, UseTriangles = true, intervalTriangle = interval, borderWidth = 0 });

    private Mesh Strip(float x, float halfWidth, float y) =>
        Swept(new RoadTunnelWalls { triangle = Template([new(-halfWidth, y, 0), new(halfWidth, y, 0)], []), xOffset = x });

    private Mesh Swept(RoadTunnel builder)
    {
        (builder.feed, builder.size, builder.splineInterval) = (track, 1, _pitch / SectionsPerRib);
        _ = new Node("Swept", builder, new MeshRenderer());
        builder.CreateMesh();
        return Cut(builder.meshRenderer.Mesh!, uv => uv.Z);
    }

    private Mesh Cut(Mesh mesh, Func<Vector4, float> depthOf) => Stretches.Cut(mesh, track.spline.totalLength, depthOf);
}

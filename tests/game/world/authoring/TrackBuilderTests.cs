/*
 * Checks the meshes generated along a track: tunnel walls, their decorations, repeated road pieces
 * and the occlusion areas. Built and Paved attach a builder to nodes, feed it a track and run it
 * to completion, so most tests need no stage. The Wedge they both use has three vertices and a
 * depth of one, which keeps expected counts and depths easy to work out.
 */
namespace Corvane.Tests;

public sealed class TrackBuilderTests
{
    [Theory]
    [InlineData(10, new float[] { 0, 2, 4, 6, 8, 10 })]
    [InlineData(9, new float[] { 0, 2, 4, 6, 9 })]
    [InlineData(0, new float[] { 0 })]
    public void The_last_section_lies_at_the_very_end(float length, float[] depths) =>
        Assert.Equal(
            depths, Built(new RoadTunnelWalls(), TestTracks.Straight(length)).Uvs(1).ToArray().Select(uv => uv.Z).Distinct());

    [Theory]
    [InlineData(WallMode.Flat, 1, 8, 24, -3)]
    [InlineData(WallMode.Triangle, 1, 12, 36, -1.732f)]
    [InlineData(WallMode.Quad, 3, 24, 72, -3)]
    public void Each_profile_has_its_lines(WallMode mode, int lanes, int vertices, int indices, float floor)
    {
        Mesh mesh = Built(
            new RoadTunnel { wallMode = mode, lane = lanes, borderWidth = 0, laneBorderWidth = 0 }, TestTracks.Straight(10));
        // Length 10 gives six sections with five gaps between them, so vertices count per section
        // and indices per gap.
        Assert.Equal((6 * vertices, 5 * indices), (mesh.VertexCount, mesh.IndexCount));
        Assert.Equal(floor, Bounds.Around(mesh.Positions).Min.Y, 0.001f);
    }

    [Fact]
    public void A_vertex_carries_the_pose_that_puts_it_on_the_track()
    {
        SplineEditor track = TestTracks.Ring(100);
        Mesh mesh =
            Built(new RoadTunnelWalls { wallMode = WallMode.Quad, xOffset = 2, yOffset = -1, splineInterval = 50 }, track);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            // Positions hold just the cross-section. The first UV set carries the section's place
            // in XYZ and a rotation angle in W, about the axis stored in the normal; the result
            // must match what the spline itself computes.
            Vector3 placed = mesh.Uvs(0)[i].AsVector3()
                + Quaternion.CreateFromAxisAngle(mesh.Normals[i], mesh.Uvs(0)[i].W) * mesh.Positions[i];
            Near.Equal(
                track.spline.GetTransformWithXYOffset(mesh.Positions[i] + new Vector3(2, -1, mesh.Uvs(1)[i].Z)).position,
                placed,
                0.001f);
        }
    }

    [Theory]
    [InlineData(950, 10)]
    [InlineData(1050, 10)]
    [InlineData(1150, 12)]
    [InlineData(20, 1)]
    public void Decorations_divide_the_lap_evenly(float length, int count) => Assert.Equal(
        count * 6,
        Built(new RoadTunnel { UseTriangles = true }, TestTracks.Straight(length)).IndexCount
            - Built(new RoadTunnel(), TestTracks.Straight(length)).IndexCount);

    [Fact]
    public void An_interval_of_zero_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => Built(new RoadTunnel { splineInterval = 0 }, TestTracks.Straight(10)));

    [Fact]
    public void Pieces_follow_one_another_and_the_last_is_cut_at_the_end()
    {
        // Pieces of 30 start at 0, 30, 60 and 90, so the fourth would reach 120 and is cut at 100.
        SplineMesh road = Paved(new SplineMesh { scale = new Vector3(1, 1, 30), AdjustUvs = true, BakeZIntoUV2 = true });
        Mesh last = road.Node.Children[^1].Require<MeshRenderer>().Mesh!;

        Assert.Equal((4, "Done"), (road.Node.Children.Count, road.status));
        Assert.Equal([90, 90, 100], last.Uvs(1).ToArray().Select(uv => uv.X));
        // Texture coordinates ignore the cut: they run backwards over the full piece, from 120 at
        // its near edge to 90 at the tip.
        Assert.Equal([120, 120, 90], last.Uvs(0).ToArray().Select(uv => uv.Y));
        Near.Equal(new Vector3(1, -1, 90), last.Positions[1], 0.01f);
    }

    [Fact]
    public void Baked_pieces_become_one_mesh_and_a_flat_piece_ends_the_build() => Stage.Run(stage =>
    {
        SplineMesh road = Paved(new SplineMesh { scale = new Vector3(1, 1, 10), BakeToOneMesh = true });
        // Ten pieces of length 10 with three vertices each.
        Assert.Equal(30, Assert.Single(road.Node.Children).Require<MeshRenderer>().Mesh!.VertexCount);

        // Without depth the next piece would start where the last one did, and the track's end
        // would never be reached.
        Assert.Single(Paved(new SplineMesh { scale = new Vector3(1, 1, 0) }).Node.Children);
        stage.Log.Expect("did not have z length");
    });

    [Fact]
    public void Portals_hide_things_only_from_cameras_within_the_chain_of_areas() => Stage.Run(stage =>
    {
        Node chain = Node.Spawn(
            "Areas", new SplineOcclusionArea { feed = TestTracks.Straight(1000), scale = new Vector3(50), ForceUpdate = true });
        Node eye = Node.Spawn("Eye", new Camera { UsesOcclusionCulling = true });
        Node.Spawn(
            "Room",
            new OcclusionPortal { IsOpen = false, Size = new Vector3(10) },
            new MeshRenderer { Mesh = Meshes.Cube, Material = Materials.Unlit() })
            .Position = new Vector3(0, 0, 300);
        stage.Step();
        int whileHidden = Graphics.LastFrame.Triangles;

        // At the origin the eye is inside an area 50 wide, and the closed portal hides the cube.
        // Sixty up it is outside, so the cube's 12 triangles are drawn again.
        eye.Position = new Vector3(0, 60, 0);
        stage.Step();
        Assert.Equal(20, chain.Children.Count);
        Assert.Equal(whileHidden + 12, Graphics.LastFrame.Triangles);
    });

    private static Mesh Wedge()
    {
        var mesh = new Mesh();
        mesh.SetPositions([new(-1, -1, 0), new(1, -1, 0), new(0, 1, 1)]);
        mesh.SetUvs(0, [Vector2.Zero, Vector2.UnitX, Vector2.UnitY]);
        mesh.SetTriangles([0, 2, 1]);
        return mesh;
    }

    private static Mesh Built(RoadTunnel builder, SplineEditor track)
    {
        (builder.feed, builder.triangle) = (track, Wedge());
        _ = new Node("Tunnel", builder, new MeshRenderer());
        builder.CreateMesh();
        return builder.meshRenderer.Mesh!;
    }

    private static SplineMesh Paved(SplineMesh road)
    {
        road.feed = TestTracks.Straight(100);
        road.Templates = [new Node("Piece").Add(new MeshRenderer { Mesh = Wedge(), Material = Materials.Unlit() })];
        _ = new Node("Works", new Node("Road", road));
        // The routine is driven by hand and its waits are ignored, so the road is finished on
        // return.
        for (IEnumerator<Wait> building = road.CreateSplineMesh(); building.MoveNext();)
            continue;
        return road;
    }
}

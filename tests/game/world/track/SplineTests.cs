/*
 * Checks the spline's arithmetic on tracks whose answers can be worked out by hand: a ring of
 * radius 100 and straight lines along +z. Depth along the track is turned into positions and poses
 * and back again, and it wraps at the end of the lap. The later tests cover the editor's fly areas
 * and splitting, and the component that places objects at even steps.
 */
namespace Corvane.Tests;

public sealed class SplineTests
{
    private readonly Spline _ring = TestTracks.Ring(100).spline;

    /// <summary>
    /// The lap is about 628.3 long. A quarter of it leads from +x to +z, a negative depth runs
    /// backwards from the start, and 3.5 laps wrap to half a lap, at -x.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(0.25f, 0, 100)]
    [InlineData(1, 100, 0)]
    [InlineData(-0.25f, 0, -100)]
    [InlineData(3.5f, -100, 0)]
    public void Depth_is_the_distance_along_the_track_and_wraps(float laps, float x, float z)
    {
        Assert.Equal(float.Tau * 100, _ring.totalLength, 0.05f);
        Near.Equal(new Vector3(x, 0, z), _ring.GetPosition(laps * _ring.totalLength), 0.01f);
    }

    [Fact]
    public void Offsets_follow_the_banked_pose_and_turn_with_the_tunnel()
    {
        Spline spline = TestTracks.Straight(100).spline;
        // A roll of 90 degrees carries the offset of 1 from the x axis to the y axis, and the
        // pose's up vector to the left.
        Near.Equal(new Vector3(0, 1, 30), spline.GetRotatedTransform(new Vector3(1, 0, 30), 90).position, 0.01f);
        Near.Equal(-Vector3.Right, spline.GetRotatedTransform(new Vector3(1, 0, 30), 90).quaternion * Vector3.Up);

        spline.rot = [Quaternion.Identity, Quaternion.Euler(0, 0, 80)];
        // Each curve is 10 long, so depth 2.5 is a quarter of the way into the first. The roll
        // eases in: it has reached 10 of the 80 degrees, where an even blend would give 20. At
        // depth 5 it is halfway, at 40.
        Assert.Equal(10, spline.GetTransform(2.5f).quaternion.EulerAngles.Z, 0.1f);
        Near.Equal(new Vector3(2 * float.Cos(40 * Scalar.ToRadians), 2 * float.Sin(40 * Scalar.ToRadians), 5),
            spline.GetTransformWithXYOffset(new Vector3(2, 0, 5)).position, 0.01f);
    }

    [Fact]
    public void An_empty_track_answers_with_the_origin()
    {
        var spline = new Spline();
        spline.CalculateLengths();
        Assert.Equal(new PositionAndOrientation(Vector3.Zero, Quaternion.Identity), spline.GetTransform(7));
        Assert.Equal(0, spline.GetClosestZPositionToWorld(Vector3.One));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(222)]
    [InlineData(600)]
    public void The_nearest_depth_to_a_point_beside_the_track_is_found(float z) =>
        Assert.Equal(z, _ring.GetClosestZPositionToWorld(_ring.GetTransformWithXYOffset(new Vector3(3, 5, z)).position), 0.5f);

    /// <summary>
    /// The areas lie at 100 with radius 10 and at 300 with radius 90. Depth 50 is reached from 300
    /// by way of the seam, 750 of 800 along, so 90 - 80 * 0.9375 = 15. Depth 700 is midway on that
    /// same stretch, and -800 wraps to 200, midway on the short one.
    /// </summary>
    [Theory]
    [InlineData(200, 50)]
    [InlineData(50, 15)]
    [InlineData(700, 50)]
    [InlineData(-800, 50)]
    public void Fly_areas_blend_also_across_the_end_of_the_lap(float z, float radius)
    {
        SplineEditor track = TestTracks.Straight(1000);
        // With no areas set, a default one is centred on the track at the wrapped depth, 1040 -
        // 1000 = 40.
        Assert.Equal(new FlyArea(new Vector3(0, 0, 40), 8, -2), track.spline.GetFlyArea(1040));

        track.FlyAreas = [new(new Vector3(0, 0, 100), 10, 0), new(new Vector3(0, 0, 300), 90, 0)];
        Assert.Equal(radius, track.spline.GetFlyArea(z).radius, 0.001f);
    }

    [Fact]
    public void Splitting_keeps_the_shape_up_to_the_seam_and_gives_every_node_a_roll()
    {
        SplineEditor track = TestTracks.Ring(100, nodes: 4);
        (track.split, track.targetLength) = (true, float.Tau * 100 / 19.9f);
        // The lap is 19.9 target lengths, so it does not divide evenly into whole pieces.
        track.UpdateNodePositions();

        Spline spline = track.spline;
        Assert.Equal(track.targetLength, BezierUtil.BezierApproxLength(spline.pos, 3, 0, 1), 0.01f);
        Assert.Equal(spline.CurveCount, spline.rot.Length);
        // Every third point is a node and must still lie on the circle; the two between are
        // handles and may leave it.
        Assert.All(spline.pos.Where((_, i) => i % 3 == 0), node => Assert.Equal(100, node.Length(), 0.1f));
    }

    [Fact]
    public void Both_searches_for_a_split_agree()
    {
        // The handles are uneven, so the parameter at distance 20 is not simply 20 divided by the
        // length, and both searches have work to do.
        Vector3[] curve = [Vector3.Zero, new(0, 0, 5), new(10, 0, 30), new(30, 0, 30)];
        float length = BezierUtil.BezierApproxLength(curve, 0, 0, 1);
        Assert.Equal(
            BezierUtil.FindSplitPosition(curve, 20, length, 0),
            BezierUtil.FindSplitPosition_second(curve, 20, length, 0),
            0.001f);
    }

    [Fact]
    public void Objects_are_spawned_at_every_step_and_a_step_of_zero_is_refused() => Stage.Run(stage =>
    {
        Spline spline = TestTracks.Straight(100).spline;
        Node.Spawn("Posts", new SpawnObjectsAlongSpline { template = new Node("Post"), spline = spline, step = 40 });
        // A step of zero would never get past the start of the track. It shares the name "Post"
        // with the other spawner, so any object it made would spoil the count of three.
        Node.Spawn("Endless", new SpawnObjectsAlongSpline { template = new Node("Post"), spline = spline, step = 0 });
        stage.Step();

        stage.Log.Expect("must be above zero");
        Node[] posts = [.. Scene.ActiveNodes().Where(node => node.Name == "Post(Clone)")];
        // Steps of 40 on a track of 100 give posts at 0, 40 and 80.
        Assert.Equal(3, posts.Length);
        Near.Equal(new Vector3(0, -1, 80), posts[2].Position, 0.01f);
    });
}

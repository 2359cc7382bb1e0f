/*
 * Checks from screenshots that holes, wall segments and the tunnel's rotation are drawn where the
 * track's data puts them. Watch has to come first: it puts the track into the scene with the main
 * camera 70 before the seam of the lap, and Seen projects points of the track through that camera
 * to find their pixels. The background is pure green, so a low green value means that something
 * covers the spot.
 */
namespace Corvane.Tests;

/// <summary>Looks at the track where its lap closes, against a green background.</summary>
public sealed class TrackWindowTests
{
    private static readonly Color Background = new(0, 1, 0);

    [Fact]
    public void Holes_and_holds_lie_at_their_depths_also_across_the_end_of_the_lap() => WindowStage.Run(stage =>
    {
        // Setup gets a function that returns this array, so a hole written into it later shows in
        // the next screenshot.
        float[] holes = new float[16];
        Track track = Watch(Tracks.World1(), holes);
        float lap = track.Spline.totalLength;
        track.Geometry.ChangeSteerMode(SteerMode.Road);
        track.Geometry.RoadTunnelRipple.Node.Active = false;
        track.Geometry.SetStrumActive(true);
        Material wall = track.Geometry.WallsList[0].meshRenderer.OwnMaterial;
        // One segment, from 40 to 25 before the seam: the left wall is bright red at -32 but not
        // at -22, and the right wall not at all.
        wall.Set(ShaderId.ARRAY_segments, [lap - 40, lap - 25, 0, 0, 0, 0, 0, 0]);
        wall[ShaderId.INT_SegmentCount] = 1;

        Texture shot = stage.Screenshot();
        Assert.All((float[])[-1, -0.2f, 0, 0.2f, 1], z => Assert.True(Seen(shot, track, 1, z).G < 0.4f));
        Assert.True(Seen(shot, track, -4.6f, -32).R > 0.7f);
        Assert.True(Seen(shot, track, -4.6f, -22).R < 0.3f && Seen(shot, track, 4.7f, -32).R < 0.3f);

        (holes[0], holes[1]) = (lap - 10, 20);
        // The pair is a start and an end, not a length: 16 past the seam is open, where a length
        // of 20 from lap - 10 would stop at 10.
        shot = stage.Screenshot();
        Assert.All((float[])[-8, 0, 16], z => Near.Equal(Background, Seen(shot, track, 1, z)));
        Assert.All((float[])[-17, 30], z => Assert.True(Seen(shot, track, 1, z).G < 0.4f));
    });

    [Fact]
    public void A_tunnel_rolled_by_a_step_looks_as_it_did_and_one_rolled_by_less_does_not() => WindowStage.Run(stage =>
    {
        ShaderGlobals.SetKeyword("ROAD_ROTATION", true);
        (Track, float)[] tunnels = [(Tracks.World2(), float.Tau / 3), (Tracks.World3(), float.Tau / 4)];
        foreach ((Track track, float step) in tunnels)
        {
            Material tunnel = Watch(track, []).Geometry.RoadTunnelRipple.targetMaterial;
            byte[] level = stage.Screenshot().Pixels.ToArray();
            Assert.InRange(ChangeWhenRolled(step), 0, 0.1);
            // A fifth of a step is 24 degrees in the first tunnel and 18 in the second, where the
            // pattern must not match itself.
            Assert.True(ChangeWhenRolled(step / 5) > 5);
            track.Root.DestroyNow();

            double ChangeWhenRolled(float radians)
            {
                tunnel[ShaderId.FLOAT_Rotation] = radians;
                return stage.Screenshot().Pixels.ToArray().Zip(level, (a, b) => int.Abs(a - b)).Average();
            }
        }
    });

    private static Track Watch(Track track, float[] holes)
    {
        var eye = new Node("Eye", new Camera { FieldOfView = 70, BackgroundColor = Background }) { Tag = Camera.MainTag };
        (eye.Position, eye.Rotation) = track.Spline.GetTransformWithXYOffset(new Vector3(0, 5.5f, -70));
        Scene.Main.Add(track.Root.With(eye));
        track.Geometry.Setup(() => holes);
        return track;
    }

    private static Color Seen(Texture shot, Track track, float x, float z)
    {
        Vector3 place =
            Camera.Main!.WorldToViewport(track.Spline.GetTransformWithXYOffset(new Vector3(x, TrackSizes.Floor, z)).position);
        return shot.At(place.X, place.Y);
    }
}

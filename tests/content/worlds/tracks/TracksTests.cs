/*
 * Tests the shape of the three tracks through their splines alone, without opening a scene. One
 * theory checks that depth is an even measure of distance and that the pose turns smoothly; the
 * other casts a line of sight from the camera's seat to the lane ahead.
 */
namespace Corvane.Tests;

public sealed class TracksTests
{
    public static TheoryData<int> Worlds => [1, 2, 3];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Equal_steps_of_depth_cover_equal_distances_and_the_pose_never_jumps(int world)
    {
        const float Step = 2;
        Spline spline = Load(world).Spline;
        // Starts one unit before the track, and the last step can reach past its end, so the pose
        // must stay smooth across both ends too.
        for (float z = -Step / 2; z < spline.totalLength; z += Step)
        {
            (PositionAndOrientation here, PositionAndOrientation next) = (spline.GetTransform(z), spline.GetTransform(z + Step));
            // A step of 2 may cover 1.96 to 2.04.
            Assert.InRange(Vector3.Distance(here.position, next.position), 0.98f * Step, 1.02f * Step);
            Assert.InRange(Quaternion.Angle(here.quaternion, next.quaternion), 0, 0.7f);
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void The_lane_two_seconds_ahead_is_well_on_screen_and_not_behind_a_crest(int world)
    {
        const float Ahead = 200;
        // Half the width of an upright 9 by 16 view at distance 1: tan 32.5° is about 0.637, which
        // makes about 0.358. The lane must stay within 0.75 of that, about 0.269.
        float halfView = float.Tan(32.5f * Scalar.ToRadians) * 9 / 16;
        Spline spline = Load(world).Spline;
        for (float z = 0; z < spline.totalLength; z += 10)
        {
            (Vector3 ship, Quaternion facing) = spline.GetTransform(z);
            Vector3 eye = ship + facing * (CameraRig.Seat + Vector3.Up * TrackSizes.Hover);
            Vector3 item = spline.GetTransformWithXYOffset(new Vector3(0, TrackSizes.Hover, z + Ahead)).position;
            // Turned into the ship's own frame, X over Z is how far the item lies to the side on
            // screen.
            Vector3 seen = facing.Inverted * (item - eye);
            Assert.True(
                float.Abs(seen.X / seen.Z) < 0.75f * halfView,
                $"At depth {z} the lane is {seen.X / seen.Z / halfView:P0} of the way to the edge.");

            // Leaves out the stretch nearest to the eye and samples the rest of the line of sight.
            for (float t = 0.3f; t < 1; t += 0.1f)
            {
                (Vector3 axis, Quaternion section) = spline.GetTransform(float.Lerp(z + CameraRig.Seat.Z, z + Ahead, t));
                // Places the point on the line of sight in the frame of the track section at about
                // the same depth, so height and side offset hold in bends and slopes.
                Vector3 sight = section.Inverted * (Vector3.Lerp(eye, item, t) - axis);
                // A point below the floor is accepted if it lies more than 14 to the side.
                Assert.True(sight.Y > TrackSizes.Floor || float.Abs(sight.X) > 14, $"At depth {z} the floor hides the lane.");
            }
        }
    }

    internal static Track Load(int world) => world switch
    {
        1 => Tracks.World1(),
        2 => Tracks.World2(),
        _ => Tracks.World3(),
    };
}

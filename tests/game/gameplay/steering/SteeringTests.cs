/*
 * Exercises the ship's movement: dragging, keeping time with the music, markers, pads, boosts and
 * free flight. Most tests start a sketch through Scenario, advance to a music time and read the
 * state of SplineDrive or SplineMove. CoastTo leaves the ship to itself, while PlayTo steers it to
 * the items. The last test feeds Smoothing directly.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void A_drag_steers_in_its_own_frame_by_its_share_of_the_screen(int width) => Scenario.Play(game =>
    {
        game.Host.ScreenSize = (width, width * 16 / 9);
        game.StartSketch([Item(60, Middle)]);
        Vector2 finger = Screen.Size / 2;
        game.Send(InputKind.PointerDown, finger);
        game.Step();

        // A ninth of the width moves the ship 2 units, or 18 for a full width. Half a width would
        // be 9, but a step allows about 3.33, hence -1.33 and -4.67; the last is stopped by the
        // edge at -5.8. Both widths must give the same figures.
        Assert.Equal([2, 2, -1.33f, -4.67f, -5.8f], new[] { 1 / 9f, 0, -0.5f, -0.5f, -0.5f }.Select(Drag));

        float Drag(float share)
        {
            // The finger's position adds up from call to call, so the drags depend on being run in
            // order, as the lazy Select does.
            game.Send(InputKind.PointerMove, finger += new Vector2(share * width, 0));
            game.Step();
            return float.Round(game.Ship.ShipHolder.Node.LocalPosition.X, 2);
        }
    });

    [Fact]
    public void The_ship_keeps_to_the_music_and_starts_at_the_first_levels_speed() => Scenario.Play(game =>
    {
        game.BootReturning();
        // The showcase has to reach level 1 first; otherwise a start at the showcase's speed would
        // go unnoticed.
        game.StepUntil(() => game.Record.PlayerScore.LevelController.CurrentLevel == 1);
        game.Swipe();
        SplineMove walker = game.Ship.SplineMove;
        float speed = Xls.Instance.playerLevelConfig.GetDef(0).Speed;
        float promised = walker.GetZOfPickupSpline();

        game.CoastTo(1.5);

        Assert.Equal(speed, walker.speed);
        // The place follows from the music time alone: promised start plus time times speed, with
        // two frames of travel as leeway.
        Assert.Equal(promised + game.MusicTime * speed, walker.posInSplineZ, tolerance: 2 * speed * Stage.FrameTime);
    });

    [Fact]
    public void Markers_carry_the_ship_to_the_next_lane_and_turn_the_tunnel_under_it() => Scenario.Play(game =>
    {
        game.StartSketch(
        [
            Item(1, Middle, EntityType.MoveRight), Item(2, Right, EntityType.MoveRight), Item(3, Right, EntityType.RotateRight),
        ]);
        SplineDrive steering = game.Ship.splineDrive;

        game.CoastTo(2.9);
        // The second marker asks for a lane further right than the last, so the target stays in
        // the right lane.
        Assert.Equal(LaneUtils.GetLanePosition(Right), steering.targetLocalPos.X, tolerance: 0.05);

        game.CoastTo(3.2);
        // The turn is still under way 0.2 s after its marker, while the index and the steering
        // target already belong to the new side, entered at its left edge.
        Assert.InRange(game.Ship.SplineMove.rotation, -120, -1);
        Assert.Equal((2, LaneUtils.MIN_STEER_X), (game.Ship.SplineMove.rotationIndex, steering.targetLocalPos.X));
    });

    [Fact]
    public void A_missed_turn_still_brings_down_the_side_with_the_next_items() => Scenario.Play(game =>
    {
        game.StartSketch([Item(1, Left, EntityType.RotateLeft), Item(3, Middle)]);

        game.CoastTo(2.9);

        Pickup next = game.Ship.placePickups.activePickups.Single();
        // Z is dropped because only the sideways and vertical offset matters: the next item must
        // lie straight ahead although the marker in the left lane was passed by.
        Near.Equal(Vector3.Zero, game.Ship.Node.ToLocalPoint(next.Node.Position) with { Z = 0 }, tolerance: 0.5f);
        Assert.Equal((0, 0), (game.Record.Score, game.Ship.splineDrive.targetLocalPos.X));
    });

    [Fact]
    public void A_pad_throws_the_ship_up_from_any_lane_and_it_is_down_a_beat_later() => Scenario.Play(game =>
    {
        game.StartSketch([Item(2, Left)], [ModeInTime.At(0, ModeType.Bounce)]);
        float beat = game.Ship.musicHandler.SecondsPerBeat;

        // Half a beat after the pad the ship is high in its jump; at one and a half beats it must
        // be back at exactly 0.
        game.PlayTo(2 + beat / 2);
        Assert.InRange(game.Ship.splineDrive.ShipLocalPosition.Y, 3, 4);
        game.PlayTo(2 + beat * 1.5);
        Assert.Equal(0, game.Ship.splineDrive.ShipLocalPosition.Y);
    });

    [Fact]
    public void A_boost_lasts_from_marker_to_marker_wherever_the_ship_is() => Scenario.Play(game =>
    {
        // Start and end lie in opposite side lanes and the ship coasts between them, so neither is
        // touched and the markers must act by time alone. That is also why the score stays at 0.
        game.StartSketch([Item(1, Left, EntityType.BoostStart), Item(3, Right, EntityType.BoostEnd)]);
        SplineMove walker = game.Ship.SplineMove;

        game.CoastTo(2.9);
        Assert.True(walker.speed > walker.walkerSpeed + 20);
        Assert.True(AudioModule.IsPlayingInstance(AudioSFXHash.SFX_BOOST_LOOP));

        game.CoastTo(8);
        Assert.Equal(walker.walkerSpeed, walker.speed, tolerance: 0.5);
        Assert.False(AudioModule.IsPlayingInstance(AudioSFXHash.SFX_BOOST_LOOP));
        Assert.Equal(0, game.Record.Score);
    });

    [Fact]
    public void Rings_are_taken_or_failed_on_their_beat_and_the_ship_glides_down_after_the_flight() => Scenario.Play(game =>
    {
        game.StartSketch(
            [.. ((double[])[3, 3.5, 4, 4.5, 6]).Select(time => Item(time, Middle))],
            [ModeInTime.At(0, ModeType.Line), ModeInTime.At(1, ModeType.Fly), ModeInTime.At(10, ModeType.Line)]);
        SplineDrive steering = game.Ship.splineDrive;

        game.PlayTo(5);
        // The four rings between 3 and 4.5 s bring the fly level to 3.
        Assert.Equal((3, 4), (steering.flyLevel, game.Record.PlayerScore.perfectCount));
        game.PlayTo(6.03, Flying.Missing);
        // Only 0.03 s after its beat the ring already counts as failed, where a pickup on the road
        // would still have time. It costs one fly level and the whole streak.
        Assert.Equal((2, 0), (steering.flyLevel, game.Record.PlayerScore.perfectCount));

        while (game.MusicTime < 10.1)
        {
            Vector3 before = steering.ShipLocalPosition;
            game.Step();
            // Compared step by step across the change of mode at 10 s, so a jump of more than one
            // unit in a single frame fails.
            Near.Equal(before, steering.ShipLocalPosition, tolerance: 1);
        }

        Assert.Equal(0, steering.ShipLocalPosition.Y);
    });

    [Fact]
    public void Scenery_in_flight_costs_the_streak_once_in_two_seconds_and_never_a_life() => Scenario.Play(game =>
    {
        game.StartSketch([Item(60, Middle)], [ModeInTime.At(0, ModeType.Fly), ModeInTime.At(50, ModeType.Line)]);
        List<double> misses = [];
        // The times are rounded because the ship meets the wide sphere before its centre.
        game.Record.PlayerScore.OnMiss += () => misses.Add(double.Round(game.MusicTime));
        game.CoastTo(0.1);

        SplineMove walker = game.Ship.SplineMove;
        foreach (float time in (float[])[1, 2, 4])
        {
            Node rock = Node.Spawn("Rock", new SphereCollider { Radius = 12 });
            rock.Tag = PickupColliderTrigger.WorldTag;
            // Multiplying by the speed turns seconds ahead into depth, so the rocks are reached
            // about 1, 2 and 4 s into the flight.
            rock.Position = walker.pickupSpline.GetPosition(walker.posInSplineZ + time * walker.speed);
        }

        game.CoastTo(5);
        // The rock at 2 s falls within two seconds of the first hit and is ignored; the one at 4 s
        // counts again.
        Assert.Equal([1, 4], misses);
        Assert.Equal(1, game.Record.Life);
    });

    /// <summary>
    /// One call covers the whole stretch. After 0.005 s nothing noticeable has moved, after a
    /// second 0.59 of the way is done, and even 20 s reach only 0.83 of the target of 1.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 0)]
    [InlineData(1.005f, 0.59f)]
    [InlineData(20, 0.83f)]
    public void Smoothing_lags_behind_its_target_and_settles_short_of_it(float seconds, float expected)
    {
        var smoothing = new Smoothing();
        smoothing.SetTarget(Vector2.UnitX);
        smoothing.UpdateSmoothing(seconds);

        Assert.Equal(expected, smoothing.current.X, tolerance: 0.01);
    }
}

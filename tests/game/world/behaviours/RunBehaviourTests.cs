/*
 * Places behaviours on a pickup, the ship or a free node and compares their transforms with values
 * worked out from beats, height or field of view. The pickup test passes the time in by hand,
 * while the others play a sketched run up to a given moment and read the ship's actual state
 * there.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

/// <summary>The small behaviours that follow a pickup, the ship or the camera.</summary>
public sealed class RunBehaviourTests
{
    [Theory]
    [InlineData(9f, 0, 0)]
    [InlineData(9.5f, 2, 0)]
    [InlineData(9.875f, 0.5f, 90)]
    [InlineData(10.125f, 3.5f, -90)]
    public void A_pickups_parts_count_the_beats_to_its_time(float now, float x, float roll) => Stage.Run(stage =>
    {
        var (part, pickup) = (new Node("Part"), new Pickup());
        Curve even = Curve.Linear((0, 0), (1, 1));
        var sliding = new TimedPosition { movingParts = [part], In = [Vector3.Zero], Out = [Vector3.Right * 4], tween = even };
        var rolling = new TimedRotation { movingParts = [part] };
        Node.Spawn("Pickup", pickup, sliding, rolling, part);
        stage.Step();
        pickup.track.time = 10;

        sliding.UpdateGame(now, secondsPerBeat: 0.5f);
        rolling.UpdateGame(now, secondsPerBeat: 0.5f);

        Near.Equal(Vector3.Right * x, part.LocalPosition);
        Near.Equal(Quaternion.Around(Vector3.Forward, roll) * Vector3.Up, part.Up);
    });

    [Fact]
    public void The_glow_fades_as_the_ship_rises_and_a_prop_follows_the_field_of_view() => Scenario.Play(game =>
    {
        game.StartSketch([Item(6, Middle), Item(80, Middle)], [ModeInTime.At(0, ModeType.Line), ModeInTime.At(3, ModeType.Fly)]);
        var (pool, light) = (new MeshRenderer { Material = Materials.Additive(), Enabled = false }, new Node("Glow"));
        game.Ship.ShipHolder.Node.With(light.With(pool, new DrummelGlow(), new ToggleRendererOnButtonDown()));
        var prop = new Node("Prop", new FovLocalSpaceLerp { LocalPositionAtFov110 = Vector3.Up * 50 });
        game.Ship.Node.With(prop);

        game.PlayTo(6);

        float height = game.Ship.ShipHolder.Node.LocalPosition.Y;
        Assert.True(pool.Enabled);
        // Keeps the next checks meaningful: the ship has really risen, yet not so far that the
        // glow is fully gone. At height 4 the alpha would be 0.6 and the glow 2 below the ship.
        Assert.InRange(height, 1, 10);
        Assert.Equal(1 - height / 10, pool.OwnMaterial.GetColor(ShaderId.COLOR_TintColor).A, tolerance: 0.05f);
        Assert.Equal(-height / 2, light.LocalPosition.Y, tolerance: 0.25f);
        // The prop reaches 50 at 110 degrees and 0 at 60, so it moves one unit per degree.
        Assert.Equal(game.Ship.gameCamera.Camera.FieldOfView - 60, prop.LocalPosition.Y, tolerance: 0.5f);
    });

    [Theory]
    [InlineData(3, 1, null)]
    [InlineData(1, 0.5f, 1.5f)]
    [InlineData(-1, 9, 2f)]
    public void A_holds_trail_rides_up_to_two_seconds_ahead(
        double startsIn, float length, float? secondsAhead) => Scenario.Play(game =>
    {
        game.StartSketch([Item(80, Middle)]);
        game.CoastTo(2);
        var (trail, fills, ship) = (new Trail(), new UpdateStrumFills(), game.Ship);
        Node holder = Node.Spawn("Holder", fills, trail);
        fills.Setup(ship, ship.placePickups, holder, length, game.MusicTime + startsIn);

        fills.Move(game.MusicTime);

        Assert.Equal(secondsAhead is not null, trail.emit);
        // A null secondsAhead makes the whole sum null, so the pattern fails and no position is
        // checked.
        if (ship.SplineMove.posInSplineZ + secondsAhead * ship.placePickups.Speed is { } depth)
            Near.Equal(ship.SplineMove.pickupSpline.GetPosition(depth), holder.Position, 0.1f);
    });
}

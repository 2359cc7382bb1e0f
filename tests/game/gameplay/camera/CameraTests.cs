/*
 * Checks camera placement, the shakes, the end view and the bloom settings. The controller tests
 * use Rig, which wires a CameraController to a walker and a ship by hand, and then compare
 * positions at chosen moments. The ship's camera is tested in a whole game under Scenario, while
 * the bloom needs no running stage at all.
 */
namespace Corvane.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_holder_follows_the_ship_and_blends_between_modes() => Stage.Run(stage =>
    {
        (CameraController camera, SplineMove walker) = Rig(new() { startOffset = new(0, 0, 8), flyOffset = new(0, 4, 0) });

        camera.ChangeMode(SteerMode.Road);
        // The holder rests at cameraOriginPos plus the ship's x of 2. Half of the startOffset of 8
        // is left after 0.5 s, giving -10 + 4 = -6, and none after 1.05 s.
        Near.Equal(new(2, 5, -6), HolderAfter(0.5f), 0.1f);
        Near.Equal(new(2, 5, -10), HolderAfter(0.55f));
        Near.Equal(new(2, 0, 10), walker.lookAhead);

        camera.ChangeMode(SteerMode.Fly);
        // Blending to flight takes about two seconds: halfway, 2 of the 4 units of flyOffset have
        // been added to the height of 5.
        Near.Equal(new(2, 7, -10), HolderAfter(1), 0.1f);
        Near.Equal(new(2, 9, -10), HolderAfter(1.05f));
        Assert.Equal(0.5f, walker.lookAtTransformLerp);

        camera.ChangeMode(SteerMode.Line);
        HolderAfter(2.05f);
        Assert.Null(walker.lookAtTransform);

        Vector3 HolderAfter(float seconds)
        {
            stage.StepFor(seconds);
            // The holder is updated once after the whole stretch, so this single call has to bring
            // it to the right place.
            camera.UpdateMovement();
            return walker.CameraHolder!.LocalPosition;
        }
    });

    [Fact]
    public void A_ring_restarts_the_lunge_only_once_the_last_is_over() => Stage.Run(stage =>
    {
        (CameraController camera, _) = Rig(new() { flyOffsetAtPickup = new(0, 0, -20), flyCameraFollowPickup = new(2, 0, 0) });

        // The calls come 0, 0.6, 1 and 2.5 s after the first. Those at 0.6 and 1 s fall inside the
        // running lunge and leave it alone, so it reads -20 after one second and is back at -10 by
        // 2.5 s. The fourth starts afresh and reads -16 at 0.6 s, as the first did.
        foreach ((float flown, float depth) in ((float, float)[])[(0.6f, -16), (0.4f, -20), (1.5f, -10), (0.6f, -16)])
        {
            camera.DidPickupInFlyMode();
            stage.StepFor(flown);
            Near.Equal(new(2, 5, depth), camera.GetPositionInMode(SteerMode.Fly), 0.4f);
        }
    });

    [Fact]
    public void The_view_is_bounded_and_a_shake_ends_at_rest() => Scenario.Play(game =>
    {
        game.StartSketch([Sketch.Item(30, Sketch.Middle)]);
        GameCamera camera = game.Ship.gameCamera;

        camera.PlayCameraShake(0.4f, speed: 3, magnitude: 1);
        game.StepFor(0.3f);
        // The second shake begins before the first ends. At 0.5 s the first alone would be over,
        // so movement proves the extension; at 0.8 s both are over and the node must be exactly at
        // zero.
        camera.PlayCameraShake(0.4f, speed: 3, magnitude: 1);
        game.StepFor(0.2f);
        Assert.NotEqual(Vector3.Zero, camera.Node.LocalPosition);
        game.StepFor(0.3f);
        Assert.Equal(Vector3.Zero, camera.Node.LocalPosition);

        camera.AnimateGroundValues(fov: 130, duration: 0.1f, baseShake: 0);
        game.StepFor(0.2f);
        Assert.Equal(180, camera.Camera.FieldOfView);
    });

    [Fact]
    public void At_the_end_the_view_stays_while_the_ship_speeds_away() => Scenario.Play(game =>
    {
        game.BootReturning();
        game.Swipe();
        game.PlayOn();
        Camera view = game.Ship.gameCamera.endCamera!;
        (Vector3 place, float speed) = (view.Node.Position, game.Ship.SplineMove.speed);

        game.StepFor(1.5f);
        Assert.Same(view, Camera.Main);
        Near.Equal(place, view.Node.Position, 0.01f);
        Assert.True(game.Ship.SplineMove.speed > 1.5f * speed);
        // At its old speed the ship would cover 1.5 * speed in this time, so a greater distance
        // confirms the acceleration.
        Assert.True(Vector3.Distance(place, game.Ship.Node.Position) > 1.5f * speed);

        game.StepUntil(() => game.State is GameResultState);
        game.StepFor(2);
        Assert.Null(Scene.FindNode("EndWalker"));
    });

    /// <summary>
    /// The rows fit passes = 4 * diffusion, rounded up and kept within 1 to 4, and blur = 4 *
    /// diffusion / passes. For 0.3 that is 1.2, hence 2 passes with a blur of 0.6; at 2 the passes
    /// stop at 4 and the blur grows to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0.25f, 1, 1)]
    [InlineData(0.3f, 2, 0.6f)]
    [InlineData(1, 4, 1)]
    [InlineData(2, 4, 2)]
    public void The_cheap_bloom_trades_width_for_passes(float diffusion, int passes, float blur)
    {
        var bloom = new MobileBloom { material = new Material(Shaders.MobileBloom), BloomDiffusion = diffusion };

        Assert.Equal(passes, bloom.numberOfPasses);
        Assert.Equal(blur, bloom.BlurAmount, 1e-5f);
    }

    [Fact]
    public void A_shaken_node_settles_where_it_was() => Stage.Run(stage =>
    {
        TransformShake shaker = Node.Spawn("Shaken").Add<TransformShake>();
        stage.Step();
        // The node is moved after its first step, so the shaker must return to the place held when
        // Shake is called and not to the one it woke in.
        Vector3 rest = shaker.Node.LocalPosition = new Vector3(1, 2, 3);

        shaker.Shake(0.2f);
        stage.StepFor(0.25f);
        Assert.NotEqual(rest, shaker.Node.LocalPosition);
        stage.StepFor(0.1f);
        Assert.Equal(rest, shaker.Node.LocalPosition);
    });

    private static (CameraController, SplineMove) Rig(CameraController camera)
    {
        var walker = new SplineMove { CameraHolder = new Node("Holder"), cameraOriginPos = new Vector3(0, 5, -10) };
        camera.Setup(walker, new Node("Ship") { LocalPosition = new Vector3(2, 0, 0) });
        GameTime.Instance.StartGameTime();
        return (camera, walker);
    }
}

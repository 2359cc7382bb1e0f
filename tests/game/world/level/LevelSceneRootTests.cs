/*
 * Runs the level's scene root against the "World1" scene: which fly obstacles show for a stretch
 * of track, how components under the root learn of a run, a quality change and the beat, and what
 * remains after disposal. Two tests open the scene on a bare stage, while the middle one boots a
 * whole game. All of them reach the root through its static Instance, so the scene has to be open
 * first.
 */
namespace Corvane.Tests;

public sealed class LevelSceneRootTests
{
    [Fact]
    public void Fly_obstacles_show_within_a_span_that_may_cross_the_end_of_the_lap() => Stage.Run(_ =>
    {
        Assets.OpenScene(Assets.Get<LevelSceneDefinition>("World1").sceneName);
        LevelSceneRoot level = LevelSceneRoot.Instance!;
        float lap = level.spline.totalLength;
        // The mines lie at 5, 50 and 95 percent of the lap, so two of them sit close to the seam,
        // one on either side.
        level.FreeflyObjects = Node.Spawn("FlyObjects", ((float[])[0.05f, 0.5f, 0.95f]).Select(share =>
            new Node("Mine", new Node("Body")) { LocalPosition = level.spline.GetPosition(share * lap) }));
        level.SetupFlyObstacles();

        (float, float, string)[] stretches =
            [(0.1f, 0.9f, "-x-"), (0.9f, 0.1f, "x-x"), (1.9f, 2.6f, "xxx"), (-0.1f, 0.02f, "--x")];
        // Spans are given in laps. From 0.9 to 0.1 runs over the seam and takes in 0.95 and 0.05
        // but not 0.5; from -0.1 to 0.02 reaches 0.95 but stops short of 0.05.
        foreach ((float from, float to, string shown) in stretches)
        {
            level.ShowFlyObjectsInSpan(from * lap, to * lap);
            Assert.Equal(shown, Shown());
        }

        level.HideAllFlyObjects();
        Assert.Equal("---", Shown());
        Assert.Equal(LayerUtil.entityLayers[0], level.FreeflyObjects.Find("Mine/Body")!.Layer);

        string Shown() => string.Concat(level.FreeflyObjects.Children.Select(mine => mine.Active ? 'x' : '-'));
    });

    [Fact]
    public void Listeners_hear_of_the_run_the_quality_and_the_beat_even_while_inactive() => Scenario.Play(game =>
    {
        game.BootReturning();
        LevelSceneRoot level = LevelSceneRoot.Instance!;
        var extra = new Node("Extra", new DisableOnLowEnd());
        var substitute = new Node("Substitute", new EnableOnQuality { higQuality = false }) { Active = false };
        var sparks = new ParticleEmitter { Rate = 40 };
        var pulsing = new Node("Pulsing", new ScaleOnBeat()) { Active = false };
        var door = new Node("Door");
        level.Node.With(extra, substitute, pulsing, door, new Node("Sparks", sparks, new ParticlesReducedByQuality()));
        level.Node.With(new Node(
            "Switch",
            new SetActiveTrigger { Objects = [null, door], ActiveStateOnStart = SetActiveTrigger.StartAction.Inactivate }));
        level.Validate(null);

        level.StartGame(game.Session);
        // The second start must not halve the emitter again: a rate of 40 has to end at 20, not
        // 10.
        level.StartGame(game.Session);
        Assert.Equal((false, true, false, 20f), (extra.Active, substitute.Active, door.Active, sparks.Rate));

        level.OnQualityChange(true);
        Assert.Equal((true, false, true), (extra.Active, substitute.Active, ShaderGlobals.HasKeyword("SUPPORT_HDR")));

        game.Swipe();
        // Beat 2.5 lies midway between two beats, where the scale is expected near one half.
        game.PlayTo(2.5 * game.Session.Level.SecondsPerBeat);
        Assert.Equal(0.5, pulsing.LocalScale.X, tolerance: 0.06);
    });

    [Fact]
    public void A_world_that_is_disposed_of_leaves_no_sky_or_root_behind() => Stage.Run(stage =>
    {
        Assets.OpenScene(Assets.Get<LevelSceneDefinition>("World1").sceneName);
        LevelSceneRoot.Instance!.OnQualityChange(false);
        Assert.NotNull(Lighting.Sky);

        LevelSceneRoot.Instance.Dispose();
        stage.Step();
        Assert.Equal((null, null, null), (LevelSceneRoot.Instance, MusicSky.Instance, Lighting.Sky));
    });
}

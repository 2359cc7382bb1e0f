/*
 * Follows the road, the tunnel, the walls and the guide lines through time, mostly by reading the
 * two fade edges that a material holds. Run puts a track in the scene, starts the game clock and
 * lets some seconds pass; a test then changes the steer mode, steps the stage and compares the
 * edges. How long the clock has run before the change matters, because a road called for early in
 * a run appears without its roll-out.
 */
namespace Corvane.Tests;

public sealed class TrackPresentationTests
{
    [Fact]
    public void The_road_waits_for_its_mode_then_rolls_out_and_later_runs_away() => Stage.Run(stage =>
    {
        (SplineGeometry geometry, MeshRenderer road) = Run(stage, seconds: 2);
        geometry.ChangeSteerMode(SteerMode.Road);
        stage.StepFor(0.45f);
        // After 0.45 s the edges still stand at 0 and -40, so the roll-out has not yet moved the
        // far edge into sight.
        Assert.Equal((0, -40), Edges(road.Material));

        stage.StepFor(0.8f);
        // At 1.25 s after the change the far edge should be about halfway to full sight.
        Assert.InRange(Edges(road.Material).End, 0.4f * TrackSizes.Sight, 0.6f * TrackSizes.Sight);

        stage.StepFor(1);
        geometry.ChangeSteerMode(SteerMode.Line);
        stage.StepFor(1);
        // On the way out the near edge moves: a start above zero means that the road is vanishing
        // from the ship's end, while its renderer still runs. By 2.1 s it has stopped.
        Assert.True(road.IsRunning && Edges(road.Material).Start > 0);

        stage.StepFor(1.1f);
        Assert.False(road.IsRunning);
    });

    [Fact]
    public void The_road_comes_at_once_as_a_run_begins_and_goes_at_once_on_take_off() => Stage.Run(stage =>
    {
        (SplineGeometry geometry, MeshRenderer road) = Run(stage, seconds: 0.5f);
        // Only half a second has passed since the start, against two in the test above, so the
        // full edges must be there before any further step.
        geometry.ChangeSteerMode(SteerMode.Road);
        Assert.Equal((0, TrackSizes.Sight), Edges(road.Material));

        stage.StepFor(1);
        geometry.ChangeSteerMode(SteerMode.Fly);
        Assert.False(road.IsRunning);
    });

    [Fact]
    public void The_tunnel_is_seen_in_line_mode_only_and_keeps_its_roll() => Stage.Run(stage =>
    {
        RoadTunnelRippleAnimator tunnel = Run(stage, seconds: 2).Geometry.RoadTunnelRipple;
        // The roll of 2 is a marker: it has to survive the mode changes below, which animate other
        // values of the same material.
        tunnel.targetMaterial[ShaderId.FLOAT_Rotation] = 2;
        tunnel.ChangeMode(SteerMode.Fly);
        stage.StepFor(2);
        Assert.False(tunnel.meshRenderer.Enabled);

        tunnel.ChangeMode(SteerMode.Line);
        stage.StepFor(0.75f);
        // Asking for the mode that is already rolling out must not begin it again; one step later
        // the far edge is still well on its way.
        tunnel.ChangeMode(SteerMode.Line);
        stage.Step();
        Assert.InRange(Edges(tunnel.targetMaterial).End, 600, 800);

        stage.StepFor(1);
        Assert.True(tunnel.meshRenderer.Enabled);
        Assert.Equal((0, TrackSizes.Sight), Edges(tunnel.meshRenderer.Material));
        Assert.Equal(2, tunnel.targetMaterial.GetFloat(ShaderId.FLOAT_Rotation));

        tunnel.Fire(Color.White, RoadTunnelRippleAnimator.Mode.EndEffects);
        stage.StepFor(2.1f);
        // Once the end effects have run their course, the material carries the same edges as the
        // Hidden one.
        Assert.Equal(Edges(tunnel.Hidden), Edges(tunnel.targetMaterial));

        // Reset works at once: the renderer is on and the edges are back without a step in
        // between.
        tunnel.Reset(SteerMode.Line);
        Assert.Equal((true, Edges(tunnel.NoEffect)), (tunnel.meshRenderer.Enabled, Edges(tunnel.targetMaterial)));
    });

    [Theory]
    [InlineData(SteerMode.Line)]
    [InlineData(SteerMode.Fly)]
    public void The_next_ship_waits_in_the_tunnel_which_does_not_blink_as_it_starts(SteerMode lastMode) => Stage.Run(stage =>
    {
        RoadTunnelRippleAnimator tunnel = Run(stage, seconds: 2).Geometry.RoadTunnelRipple;
        // The two cases reach the reset from different states, since line mode shows the tunnel
        // and fly mode hides it. The result has to be the same.
        tunnel.ChangeMode(lastMode);
        tunnel.Fire(Color.White, RoadTunnelRippleAnimator.Mode.EndEffects);
        stage.StepFor(3);

        tunnel.Reset(SteerMode.Line);
        Assert.True(tunnel.meshRenderer.Enabled);
        Assert.Equal((0, TrackSizes.Sight), Edges(tunnel.targetMaterial));

        // The reset tunnel is already at full sight, so entering line mode must leave it there. A
        // fresh roll-out would pull the far edge in and show as a blink.
        tunnel.ChangeMode(SteerMode.Line);
        stage.StepFor(0.1f);
        Assert.Equal((0, TrackSizes.Sight), Edges(tunnel.targetMaterial));
    });

    [Fact]
    public void Each_wall_gets_one_failed_copy_however_often_it_is_set_up() => Stage.Run(stage =>
    {
        SplineGeometry geometry = Run(stage, seconds: 0).Geometry;
        // Run has already called Setup once, so this is the second call; copies made anew each
        // time would bring the count to six instead of three.
        geometry.Setup(() => []);
        geometry.SetStrumActive(true);

        Assert.Equal(3, Scene.ActiveNodes().Count(node => node.Name == "WallListFailed"));
        Assert.Equal(
            geometry.WallsList.Select(wall => wall.meshRenderer.Mesh), geometry.WallsListFailed.Select(wall => wall.Mesh));
        // The copies share their walls' meshes but not one another's materials, so a change to one
        // copy's material leaves the other copies as they are.
        Assert.Distinct(geometry.WallsListFailed.Select(wall => wall.Material));
    });

    [Fact]
    public void A_guide_line_swells_and_fades_and_a_texture_scrolls() => Stage.Run(stage =>
    {
        var renderer = new MeshRenderer { Material = Materials.Additive() };
        Node.Spawn("Line", renderer, new SplineGuideLine(), new ScrollingUVs());
        stage.StepFor(1.8f);
        // The alpha is at its full 1 after 1.8 s and down to 0.1 at 4.8 s, while the texture moves
        // by one unit a second.
        Assert.Equal(1, renderer.Material.GetColor(ShaderId.COLOR_TintColor).A, 0.01f);
        Assert.Equal(1.8f, renderer.Material.GetTextureOffset("_MainTex").X, 0.05f);

        stage.StepFor(3);
        Assert.Equal(0.1f, renderer.Material.GetColor(ShaderId.COLOR_TintColor).A, 0.01f);
    });

    [Fact]
    public void A_copied_transition_takes_over_with_a_road_of_its_own() => Stage.Run(stage =>
    {
        RoadTransition original = Run(stage, seconds: 0).Geometry.Node.GetInChildren<RoadTransition>()!;
        RoadTransition copy = original.Copy();
        copy.Setup(() => []);
        // Showing the copy's road must leave the original's road off, which would fail if both
        // transitions still pointed at the same road node.
        copy.ShowHideInstantly(true);

        Assert.Equal((true, false, false), (copy.road.Node.ActiveInHierarchy, original.road.Node.Active, original.Node.Active));
    });

    private static (SplineGeometry Geometry, MeshRenderer Road) Run(Stage stage, float seconds)
    {
        Track track = Tracks.World1();
        Scene.Main.Add(track.Root);
        track.Geometry.Setup(() => []);
        // The clock is started before the stage steps, so that the given seconds count as time
        // since the start of the run.
        GameTime.Instance.StartGameTime();
        stage.StepFor(seconds);
        return (track.Geometry, track.Root.Find("SplineGeometry/Road")!.Require<MeshRenderer>());
    }

    private static (float Start, float End) Edges(Material material) =>
        (material.GetFloat(ShaderId.FLOAT_FadeStart), material.GetFloat(ShaderId.FLOAT_FadeEnd));
}

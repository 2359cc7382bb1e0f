/*
 * Tests small independent behaviours, mostly by spawning a node with one or a few of them,
 * stepping the stage and reading the node back. Sixty frames amount to one second here, so speeds
 * per second translate directly into expected angles and distances. Several tests loop over rows
 * that continue from the state the previous row left, so the order of those rows matters. The last
 * test plays a real run, because its behaviours need a ship and a road.
 */
namespace Corvane.Tests;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void A_spin_about_x_goes_on_past_the_vertical() => Stage.Run(stage =>
    {
        // 180 degrees in one second carries the wheel past the vertical at 90, and it must end up
        // facing backwards.
        Node wheel = Node.Spawn("Wheel", new RotationLocal { axis = new Vector3(180, 0, 0) });
        stage.StepFrames(60);

        Near.Equal(-Vector3.Forward, wheel.Forward, 0.01f);
    });

    [Fact]
    public void A_node_survives_one_return_but_not_two() => Stage.Run(stage =>
    {
        Node node = Node.Spawn("Hint", new RemoveOnNextEnable());
        stage.StepFrames(2);
        // The two rounds act on the same node: the first return is survived, the second removes
        // it. The step gives the removal time to happen.
        foreach (bool survives in new[] { true, false })
        {
            node.Active = false;
            node.Active = true;
            stage.Step();
            Assert.Equal(survives, node.IsAlive());
        }
    });

    [Fact]
    public void A_ground_tile_hides_before_it_leaps() => Stage.Run(stage =>
    {
        (Node viewer, var ground) = (Node.Spawn("Viewer"), new MeshRenderer());
        Node tile = Node.Spawn("Tile", ground, new TerrainMove { obj = viewer });
        // The tile hides once the viewer is 2200 away, leaps by 4000 while still hidden at 2600,
        // and shows again when the viewer has come within 900 of its new place.
        foreach ((float viewerX, float tileX, bool shows) in new[] { (2200, 0, false), (2600, 4000, false), (3100, 4000, true) })
        {
            viewer.Position = Vector3.Right * viewerX;
            stage.Step();
            Assert.Equal((tileX, shows), (tile.Position.X, ground.Enabled));
        }
    });

    [Fact]
    public void Turners_and_followers_move_as_set() => Stage.Run(stage =>
    {
        Node upended = Node.Spawn("Upended", new RotationOnAixs { axis = Vector3.Up, speed = 90 });
        // Rolled over, the node's own up points down. A turn about that would end facing left, so
        // facing right shows that the axis is taken in world space.
        upended.LocalEulerAngles = new Vector3(0, 0, 180);
        Node roller = Node.Spawn("Roller", new Rotator { direction = Vector3.Forward, speed = 30 });
        Node mirror = Node.Spawn("Mirror", new FollowLocalRotation { follow = roller });
        var (main, second) = (new Camera { FieldOfView = 80 }, new Camera());
        Node.Spawn("Main", main, new RotationLocalY { speed = 90 }).Tag = Camera.MainTag;
        Node.Spawn("Second", second, new RotateWithMainCamera { followFOV = true });
        // A quarter of a sine cycle in one second puts the pendulum at its peak, one unit to the
        // right.
        Node pendulum = Node.Spawn("Pendulum", new ExampleTarget { speed = float.Pi / 2 });
        stage.StepFrames(60);

        Assert.All([upended.Forward, second.Node.Forward, pendulum.Position], way => Near.Equal(Vector3.Right, way, 0.05f));
        // Thirty degrees in the negative direction read back as 330.
        Assert.Equal(330, mirror.LocalEulerAngles.Z, tolerance: 1f);
        Assert.Equal(80, second.FieldOfView);
    });

    [Fact]
    public void Materials_and_shaders_are_fed() => Stage.Run(stage =>
    {
        var surface = new MeshRenderer { Material = Materials.Unlit() };
        var scroller = new TimedScrollingUVs { TimeOffset = 1, uvAnimateDirection = new Vector2(5, -0.5f) };
        var targets = new ShowcaseEffectControl { Target3 = Node.Spawn("Target") };
        targets.Target3.Position = new Vector3(1, 2, 3);
        // SetMaterialArray gets the renderer's own material, the same instance the assertions
        // read.
        Node.Spawn(
            "Surface", surface, scroller, targets, new SetMaterialArray { material = surface.OwnMaterial, valueCount = 6 });
        Node.Spawn("Air", new ShaderTime(), new ExponentialHeightFog { fogHeight = 7 }, new SunMove { SunMove_Angle = 45 });
        scroller.Init(new MusicPlayer { PlayedTime = 3 });
        stage.StepFor(2);

        Material material = surface.OwnMaterial;
        // Played time 3 less the offset 1 leaves 2, and 2 × -0.5 gives the -1 in Y.
        Assert.Equal(new Vector2(2, -1), material.GetTextureOffset("_MainTex"));
        // Target3 is the one target set, so its flag is 1 while the first target's stays 0.
        Assert.Equal((0, 1), (material.GetFloat("_Activate_Target"), material.GetFloat("_Activate_Target_3")));
        Assert.Equal(6, material.GetFloat("segmentCount"));
        Assert.Equal(new Vector4(1, 2, 3, 0), material.GetVector("_target3"));
        Assert.Equal(new Vector4(0.02f, 0.2f, 7, 0), ShaderGlobals.Get("ExponentialFogParameters").Vector);
        // X carries a twentieth of the elapsed seconds: 2 / 20 = 0.1.
        Assert.Equal(0.1f, ShaderGlobals.Get("_STime").Vector.X, tolerance: 0.002f);
        Assert.Equal((0.004f, Color.White), (float.Round(Fog.Density, 4), Fog.Color));
    });

    [Fact]
    public void Sparks_switched_off_for_a_first_run_at_low_quality_come_back_whole_at_high_quality() => Stage.Run(stage =>
    {
        var sparks = new ParticleEmitter { Rate = 40 };
        StartListener[] listeners = [new DisableOnLowEnd(), new ParticlesReducedByQuality()];
        Node node = Node.Spawn("Sparks", [sparks, .. listeners]);
        GlobalSettings settings = ApplicationSession.UserData.settings;
        var run = new GameSession();

        foreach (bool highQuality in new[] { false, true })
        {
            settings.HighQuality = highQuality;
            // Listeners are called by hand, as the low-quality pass leaves the node switched off.
            // The second pass must return to the rate of 40 from before the reduction, not scale
            // the reduced one.
            Array.ForEach(listeners, listener => listener.OnStartGame(run));
        }

        Assert.Equal((true, 40f), (node.Active, sparks.Rate));
    });

    [Fact]
    public void Nodes_come_and_go_on_time() => Stage.Run(stage =>
    {
        int starts = 0;
        Node[] exhibits = [new("First"), new("Second")];
        Node show = Node.Spawn("Show", new ShowCase { speed = 1 }, new DieTimer { SecondsToDie = 3 }, exhibits[0], exhibits[1]);
        Node aid = Node.Spawn("Aid", new OnlyInEditor()), hidden = Node.Spawn("Hidden", new DisableInRuntime());
        show.Add(new ActionOnStart { OnStart = () => starts++ });
        // Half a second in, the checks fall in the middle of each one-second slot: First at 0.5,
        // Second at 1.5, nothing at 2.5. The loop ends at 3.5, past the three seconds the node has
        // to live.
        stage.StepFor(0.5f);
        Assert.Equal((false, false, 1), (aid.IsAlive(), hidden.Active, starts));

        foreach (string shown in (string[])["First", "Second", ""])
        {
            Assert.Equal(shown, string.Concat(exhibits.Where(exhibit => exhibit.Active).Select(exhibit => exhibit.Name)));
            stage.StepFor(1);
        }

        Assert.False(show.IsAlive());
    });

    [Fact]
    public void A_trigger_waits_for_its_animator_and_late_clips_fall_into_step() => Stage.Run(stage =>
    {
        Clip rise = new Clip("Rise").Move("", (0, Vector3.Zero), (10, Vector3.Up * 10));
        var door = new Animator(new AnimatorGraph().State("Shut", new Clip("Shut")).State("Open", rise).On("Knock", to: "Open"));
        Node.Spawn("Door", door).Active = false;
        // The null entry must be skipped without holding up the door behind it.
        Node.Spawn("Visitor", new AnimatorSetTriggerOnce { animators = [null, door], trigger = "Knock" });
        int changes = 0;
        door.ListenToChangeState(() => changes++);
        // The door is inactive all this time, so the knock has to be kept back until it can be
        // received.
        stage.StepFor(2);

        door.Node.Active = true;
        // The clip lasts ten seconds and the clock stands near two, so the expected position is
        // simply the current time.
        Node late = Node.Spawn("Late", new SyncAnimationToTimeAtEnable(), new ClipPlayer(rise));
        stage.StepFrames(5);
        Assert.Equal(((AnimatorId)"Open", 1), (door.State, changes));
        Assert.Equal(Time.Now, late.Require<ClipPlayer>().Position, tolerance: 0.05f);
    });

    [Fact]
    public void Only_the_ship_sets_off_an_animation() => Stage.Run(stage =>
    {
        var door = new Animator(
            new AnimatorGraph().State("Shut", new Clip("Shut")).State("Open", new Clip("Open")).On("Knock", to: "Open"));
        var mat = new AnimationTrigger { animator = door, startTrigger = "Knock", enterTrigger = "Knock" };
        Node.Spawn("Door", door, mat, new BoxCollider());
        // Leaves a knock pending that OnStartGame has to withdraw. Otherwise the door would
        // already be open when the pickup arrives, which must not open it.
        door.SetTrigger("Knock");
        mat.OnStartGame(new GameSession());
        // The pickup comes first, because the door does not shut again once the player has opened
        // it.
        foreach ((string visitor, AnimatorId state) in new[] { (Pickup.Tag, "Shut"), (WorldTags.Player, "Open") })
        {
            Node.Spawn("Visitor", new SphereCollider(), new KinematicBody()).Tag = visitor;
            stage.StepFrames(2);
            Assert.Equal(state, door.State);
        }
    });

    [Fact]
    public void The_viewer_walks_where_it_looks_and_keeps_below_its_ceiling() => Stage.Run(stage =>
    {
        Node viewer = Node.Spawn("Viewer", new MoveCam(), new Node("Eye", new Camera()) { Tag = Camera.MainTag });
        // This drag turns the view a quarter to the right, so W walks along X, 10 units in the
        // second. Space climbs meanwhile until the ceiling stops it near 3.1.
        stage.Drag(Vector2.Zero, new Vector2(450, 0));
        stage.Send(InputKind.KeyDown, key: Key.W);
        stage.Send(InputKind.KeyDown, key: Key.Space);
        stage.StepFor(1);

        Near.Equal(new Vector3(10, 3.1f, 0), viewer.Position, 0.3f);
    });

    [Fact]
    public void Guide_lines_a_road_texture_and_a_hanging_canvas_travel_with_the_ship() => Scenario.Play(game =>
    {
        game.StartSketch([Sketch.Item(2, Sketch.Right), Sketch.Item(80, Sketch.Right)]);
        (Player ship, var guide, var scroll) = (game.Ship, new SplineGuideLineManager { zOffset = 50 }, new SplineMeshUvScroll());
        var sign = new Node(
            "Sign", new Canvas { Camera = ship.gameCamera.Camera }, new WorldCanvas(),
            new CanvasCameraFOVMover { normalFov = 0 });
        ship.Node.With(sign, new Node("Guide", guide, scroll));
        SplineMesh road = Scene.Require<RoadTransition>().road;
        road.Node.Active = true;
        scroll.Setup(ship, road);
        guide.ShowFlybyLines();
        game.PlayTo(3);

        float across = ship.splineDrive.targetLocalPos.X;
        // The ship must have steered well aside, or the sign's X offset would be near zero and the
        // next check would prove little.
        Assert.True(across > 3);
        // With normalFov 0 the whole field of view counts: 60 degrees would put the sign at Z
        // -1.68. An offset of 5 across would move it 0.51 sideways.
        Near.Equal(new Vector3(across / 15 * 1.53f, 0, ship.gameCamera.Camera.FieldOfView * -0.028f), sign.LocalPosition, 0.01f);
        // The offset of 50 is measured along the track but compared as a straight line, hence the
        // tolerance.
        Assert.Equal(50, Vector3.Distance(ship.Node.Position, guide.Node.Position), tolerance: 2f);
        Assert.Equal(1 / ship.placePickups.Speed, road.Node.GetInChildren<Renderer>()!.Material.GetTextureScale("_MainTex").Y);
    });
}

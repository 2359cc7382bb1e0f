/*
 * Checks how zone settings reach the sky, the fog, the ground and the camera: by a blend over
 * distance, at once when a run starts, or by player level. Most tests work on the hub of the
 * opened "World1" scene, so the Level and Hub shortcuts hold only after a scene is open. The last
 * two need no such scene: one compares zone settings field by field, the other renders a zone's
 * cubemap in a small scene built by hand.
 */
namespace Corvane.Tests;

public sealed class ZoneTests
{
    /// <summary>
    /// Looked up afresh on each use, so it follows whichever scene the running test has opened.
    /// </summary>
    private static LevelSceneRoot Level => LevelSceneRoot.Instance!;

    private static TransitionHub Hub => Level.transitionHub;

    [Fact]
    public void A_zone_blends_in_by_the_way_travelled_and_only_while_the_clock_runs() => Scenario.Play(game =>
    {
        game.BootReturning();
        (ZoneSetting from, ZoneSetting to) = (game.Session.World.Zones[0], game.Session.World.Zones[1]);
        TransitionTrigger trigger = Hub.GetTransitionTrigger(to.zoneId)!;
        (trigger.distance, trigger.zoneFog.farClipPlane) = (150, 1000);
        MusicFog fog = game.Ship.gameCamera.musicFog!;
        float farClip = game.Ship.gameCamera.Camera.FarClip;
        var traveller = new Node("Traveller");
        game.Ship.Node.With(traveller);

        // With the clock paused the transition names both cubemaps, but 75 units of movement leave
        // the blend at 0.
        GameTime.Instance.Pause();
        trigger.StartTransition(0, traveller);
        traveller.LocalPosition = new Vector3(0, 75, 0);
        game.Step();
        Assert.Equal((from.lights!.cubemap, to.lights!.cubemap, 0f), (fog.CubemapA, fog.CubemapB, fog.LightCubemapT));

        GameTime.Instance.Resume();
        game.Step();
        // The way travelled while paused counts once the clock runs: 75 of the trigger's 150 units
        // is a blend of one half, which light, ground and far clip share.
        Assert.Equal(0.5, Lighting.Sky!.GetFloat(ShaderId.FLOAT_CubemapT), tolerance: 0.01);
        Assert.Equal(
            (from.lights.directionalLightFill.G + to.lights.directionalLightFill.G) / 2,
            Level.sky.directionalLightFill!.Color.G,
            tolerance: 0.01);
        Assert.Equal(
            (from.ground!.groundColor.R + to.ground!.groundColor.R) / 2,
            Hub.GroundMaterial!.GetColor(ShaderId.COLOR_Game_MainColor).R,
            tolerance: 0.01);
        Assert.Equal((farClip + 1000) / 2, game.Ship.gameCamera.Camera.FarClip, tolerance: 10.0);

        // 400 is well past the 150 of the trigger, so the blend stops at 1 and the transition
        // ends.
        traveller.LocalPosition = new Vector3(0, 400, 0);
        game.Step();
        Assert.Equal((1f, false), (fog.LightCubemapT, trigger.isInTransition));
    });

    [Fact]
    public void The_first_starting_zone_shows_at_once_and_the_far_clip_is_limited_afresh_for_each_run() => Stage.Run(_ =>
    {
        LevelSceneDefinition world = OpenWorld();
        var camera = new Camera();
        MusicFog fog = Node.Spawn("Camera", camera).Add<MusicFog>();
        MusicFog mirror = Node.Spawn("Mirror", new Camera()).Add<MusicFog>();
        Hub.SetStartingZone(Hub.zones[2]);
        // Two zones now claim to be the start; the assertions below expect the earlier one, at
        // index 2.
        Hub.zones[3].IsStartingZone = true;
        Hub.zones[2].zoneFog.farClipPlane = 6000;

        Level.StartZones(world, [fog, mirror]);
        // With two fogs the zone's far clip of 6000 is cut to 350.
        Assert.Equal(350, camera.FarClip);

        Level.StartZones(world, [fog]);
        // With one fog the limit is 4000. Reaching it shows that the cut starts from the zone's
        // own 6000 each time, and not from the 350 left by the run before.
        Assert.Equal((4000f, world.Zones[2].lights!.cubemap, 1f), (camera.FarClip, fog.CubemapB, fog.LightCubemapT));
        Assert.Equal(world.Zones[2].lights!.GetColors(), Level.sky.GetColors(), (a, b) => Vector4.Distance(a, b) < 1e-5f);
        Assert.Equal("Aurora Shelf (Start)", Hub.zones[2].Name);

        // The mirror was not passed to the last StartZones, so it can get the new cubemap only
        // through the fog that it is now tied to.
        fog.SetFogToCloneSettingsTo(mirror);
        Hub.ApplyZone(world.Zones[1].zoneId);
        Assert.Same(world.Zones[1].lights!.cubemap, mirror.CubemapB);
    });

    [Fact]
    public void A_player_level_sets_the_light_unless_it_is_unknown_or_the_ship_flies_free() => Stage.Run(_ =>
    {
        OpenWorld();
        Hub.LevelLight = [];
        // The list of level lights was just emptied, so the values expected below have to come
        // from what Validate puts in its place.
        Hub.Validate(null);
        Hub.SetLevelSceneRoot(Level);

        // The order counts, since all rows work on the same hub: level 2 sets the light, and the
        // later rows must leave intensity and rim power as they are.
        foreach ((int level, bool isFlying) in ((int, bool)[])[(2, false), (4, false), (-1, false), (0, true)])
        {
            Hub.ApplyLevel(level, isFlying);
            Assert.Equal(
                (0.2f, 8f),
                (Level.sky.directionalLightMain!.Intensity, Hub.GroundMaterial!.GetFloat(ShaderId.FLOAT_Game_RimPower)));
        }
    });

    [Fact]
    public void Probes_keep_the_old_sky_to_the_end_of_a_blend() => Stage.Run(_ =>
    {
        OpenWorld();
        ReflectionProbe probe = Level.sky.Node.Add<ReflectionProbe>();
        Level.UpdateEnvironment();
        (Cubemap a, Cubemap b) = (new(1), new(1));

        (Cubemap?, float, Cubemap)[] blends = [(b, 0.99f, a), (b, 1, b), (null, 1, MusicFog.DefaultCubemap)];
        // A probe holds a single cubemap and cannot mix two, so it keeps the old one even at 0.99
        // and changes only at 1. With no target it falls back to the default cubemap.
        foreach ((Cubemap? to, float t, Cubemap shown) in blends)
        {
            Level.sky.UpdateCubemapToReflectionProbe(a, to, t);
            Assert.Same(shown, probe.Cubemap);
        }
    });

    [Fact]
    public void Comparing_zones_names_the_first_difference()
    {
        // A null answer means that the zones are equal; otherwise the text names the first field
        // that differs.
        Assert.Null(Zone().isEqualTo(Zone()));
        Assert.Equal("other is null", Zone().isEqualTo(null));
        Assert.StartsWith("lights Color 2 differ ", Zone().isEqualTo(Zone(zone => zone.lights!.skyLightEast = Color.White)));
        Assert.Equal("ground null", Zone().isEqualTo(Zone(zone => zone.ground = null)));
        Assert.Equal("ground groundMetallic", Zone().isEqualTo(Zone(zone => zone.ground!.groundMetallic = 1)));

        static ZoneSetting Zone(Action<ZoneSetting>? change = null)
        {
            var zone = new ZoneSetting("Dusk") { lights = new ZoneLight(), ground = new ZoneGround() };
            // Every call builds a fresh zone, so a compared pair differs only in what the change
            // touches.
            change?.Invoke(zone);
            return zone;
        }
    }

    [Fact]
    public void A_zone_is_photographed_once_in_its_own_light_and_low_mist() => WindowStage.Run(stage =>
    {
        string[] lights = ["Light North", "Light South", "Light West", "Directional Light Fill"];
        var wall = new MeshRenderer { Mesh = Meshes.Quad, Material = Materials.Lit() };
        Node.Spawn("Wall", wall).Position = Vector3.Forward * 5;
        Scene.Main.Add(new Node("Sky", [.. lights.Select(name => new Node(name, new Light()))])
            .With(
                new Node("Directional Light Main", new Light { Intensity = 1 }),
                new Node("Camera", new Camera()),
                new MusicSky()));
        // The fog is dense enough to reach its cap of 0.5, so it covers exactly half of whatever
        // lies behind it.
        Node.Spawn("Mist", new ExponentialHeightFog { fogDensity = 100, fogColor = new Color(0, 0, 1), fogMaxOpacity = 0.5f });
        // Without ambient light, the wall's colour in the picture comes from the zone's lights
        // alone.
        Lighting.AmbientColor = Color.Black;
        stage.Step();

        var zone = new ZoneLight { directionalLightMain = new Color(1, 0, 0) };
        zone.GetOrCreateCubemap();
        // The cubemap already exists, so this change must not show. Red light on the wall under
        // half blue mist gives (0.5, 0, 0.5), whereas a new picture in white light would also have
        // green in it.
        zone.directionalLightMain = Color.White;
        Near.Equal(new Color(0.5f, 0, 0.5f), zone.GetOrCreateCubemap().GetPixel(face: 4, 128, 128));
    });

    private static LevelSceneDefinition OpenWorld()
    {
        LevelSceneDefinition world = Assets.Get<LevelSceneDefinition>("World1");
        Assets.OpenScene(world.sceneName);
        return world;
    }
}

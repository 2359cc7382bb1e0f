namespace Corvane.Content;

/// <summary>Wires a warp passage into a world whose track runs along +z.</summary>
internal static class WarpPassage
{
    /// <summary>How far the ship flies at the start of a run before it drops out of warp.</summary>
    private const float RunUp = 70;

    /// <summary>The exit's volume is deep enough for the funnel to open before the ship leaves it.</summary>
    private const float ExitDepth = 95;

    /// <summary>Zones must be active to be found, so those of the passage wait here until the first run puts them away.</summary>
    private static readonly Vector3 Parked = new(0, 0, -20_000);

    /// <param name="world">Gets the passage.</param>
    /// <param name="arrival">The trigger of the zone to which it leads.</param>
    /// <param name="props">The scenery before it.</param>
    /// <param name="beyond">The scenery after it.</param>
    /// <param name="fogBeyond">The fog after it.</param>
    public static void AddTo(WorldBuilder world, TransitionTrigger arrival, Node[] props, Node[] beyond, Color fogBeyond)
    {
        // A trigger looks for the hub above itself, so everything that holds one goes under it.
        Node hub = arrival.Node.Parent ?? world.Root;
        var looks = new WarpLooks();
        PassingNav passing = Funnel(world, looks);
        Node exit = looks.Exit();
        var background = new BgNav { P_Element = beyond, EndTrans = exit, Spacebox = new Material(SkyOf(world)), SecondFog = fogBeyond };
        var stars = new StarsNav
        {
            Star = new Node("Star", Crystals(world)),
            Prop = new Node("Prop", props),
            Stars_Particle = WarpLooks.Glitter(),
            BlackHole = looks.Entrance(),
            EndTrans = exit,
            Main = arrival.Node.CloneDormant(),
            Second = arrival.Node,
            BgNav = background,
            PassingNav = passing,
        };
        Arm(stars.Main, stars, depth: 30).PassingStart = true;
        Arm(stars.Second, stars, ExitDepth).PassingEnd = true;
        foreach (Node element in beyond)
            element.LocalPosition = Parked;

        // The mouths must not travel with the stars: once their gates were gone, the ship would never leave their volumes.
        var ends = new Passing { Passing_Start = stars.Main, Passing_End = stars.Second };
        var mouths = new Node("Mouths", ends, stars.BlackHole, exit, stars.Main, stars.Second);
        var travelling = new Node("StarsNav", stars, stars.Star, stars.Stars_Particle);
        hub.With(new Node("BgNav", [background, travelling, mouths, stars.Prop, .. beyond]));
    }

    private static Material SkyOf(WorldBuilder world) =>
        world.Level.fallbackSkyMaterial ?? throw new InvalidOperationException("A world with a warp passage needs a sky.");

    private static PassingNav Funnel(WorldBuilder world, WarpLooks looks)
    {
        var passing = new PassingNav
        {
            Bg = new Node("Background", Weather.Motes(130), Weather.Motes(240).With(new DisableOnLowEnd())),
            p = WarpLooks.Rush("Inside", Color.Hex(0xFF9AD8), speed: 420),
            p_ready = WarpLooks.Rush("Waiting", Color.Hex(0xB570FF), speed: 220),
            Cam_StartOffset = new Vector3(-2, 3.9f, -12.8f) - CameraRig.Seat,
            Cam_StartLookAt = new Vector3(0.3f, 1.9f, 6),
        };
        Node effect = looks.Funnel().With(passing.p, passing.p_ready);
        var start = new LayerOcclusionTrigger { Vis0 = true, Vis1 = true, Start = true, PassingNav = passing };
        world.Add(new Node("PassingNav", passing, effect), passing.Bg, world.Route.Gateway("Start", 0, 2 * RunUp).With(start));
        return passing;
    }

    private static TransitionTrigger Arm(Node volume, StarsNav stars, float depth)
    {
        (volume.LocalPosition, volume.LocalRotation) = (Parked, Quaternion.Identity);
        BoxCollider box = volume.Require<BoxCollider>();
        (box.Center, box.Size) = (Vector3.Forward * depth / 2, new Vector3(400, 400, depth));
        TransitionTrigger trigger = volume.Require<TransitionTrigger>();
        trigger.StarsNav = stars;
        return trigger;
    }

    /// <summary>They keep pace with the ship, in a wide spiral round the track's weave.</summary>
    private static IEnumerable<Node> Crystals(WorldBuilder world) => Enumerable.Range(0, 12).Select(i =>
    {
        Node crystal = Beats.Beacon(world.Looks, size: 11);
        crystal.LocalPosition = Quaternion.Around(Vector3.Forward, 137.5f * i) * Vector3.Up * (115 + i % 3 * 20);
        return crystal;
    });
}

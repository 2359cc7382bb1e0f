/*
 * Makes the flames, trails and particles of a ship and sorts them into the groups of a
 * ShipPickupStreakSettings. Dress calls the small builders, hangs their nodes on the ship's body
 * or wing tips, and lists the same nodes in the settings, then switches off those that must not
 * show at the start. The ship looks along positive z, so a negative drift or position in z means
 * backwards. The level-up burst is the exception to the grouping: it hangs on the body but is in
 * no group.
 */
namespace Corvane.Content;

/// <summary>What a ship wears at each level, in free flight and in a boost. All of it lies behind or beside the ship.</summary>
internal static class ShipEffects
{
    /// <summary>
    /// Must outlast the longest particle of the burst, which lives 0.8 seconds, or the glints would
    /// be cut short.
    /// </summary>
    private const float BurstSeconds = 0.9f;

    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color BoostOrange = Color.Hex(0xFF9A2E);

    /// <summary>Fades in and out again, for what is born in plain sight.</summary>
    public static Gradient Passing { get; } =
        new((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// The result refers to nodes that already hang on the given ship, so it belongs to that one
    /// ship and cannot serve another.
    /// </summary>
    public static ShipPickupStreakSettings Dress(ShipModel ship)
    {
        Color light = ship.Light;
        // OnWingTips is given a function and not a node, because a node can hang in only one place
        // and each tip needs its own.
        Node[] threads = ship.OnWingTips(() => ShipLooks.Trail(light, 0.13f, 0.09f));
        // Wider than the threads, which they replace from the second tier on. The same ribbons
        // serve tiers 2, 3 and 4.
        Node[] ribbons = ship.OnWingTips(() => ShipLooks.Trail(light, 0.24f, 0.12f));
        Node embers = ship.OnBody(Embers(light));
        Node[] stardust = ship.OnWingTips(() => Motes(light, ParticleLook.Star, 0.7f));
        Node[] vapour = ship.OnWingTips(() => Motes(Color.White, ParticleLook.Glow, 0.5f));
        Node[] glints = ship.OnWingTips(() => Motes(Gold, ParticleLook.Star, 0.9f));
        // One node serves all four free-flight tiers. The inner radius of 5 keeps the streaks away
        // from the ship itself.
        Node wind = ship.OnBody(Streaks(Color.White.WithAlpha(0.45f), rate: 22, inner: 5, outer: 9));
        // The returned node is not kept, since it starts inactive and is reached through the ship.
        ship.OnBody(LevelUp(light));

        // Tiers list everything that shows at that level, not just what is added, so neighbouring
        // tiers share nodes. Switching one tier off after the next has been switched on would put
        // out the ribbons or embers they have in common. Flames are made anew for each tier, and
        // grow from 2.6 to 5, with 7.5 for a boost.
        var settings = new ShipPickupStreakSettings
        {
            PickupStreakTier1 = [ship.Flames(2.6f), .. threads],
            PickupStreakTier2 = [ship.Flames(3.3f, 1.05f), .. ribbons],
            PickupStreakTier3 = [ship.Flames(4.1f, 1.12f), .. ribbons, embers],
            PickupStreakTier4 = [ship.Flames(5, 1.2f), .. ribbons, embers, .. stardust],
            FreeFlyTier1 = [wind],
            FreeFlyTier2 = [wind, .. vapour],
            FreeFlyTier3 = [wind, .. vapour, .. glints],
            FreeFlyTier4 = [wind, .. vapour, .. glints, ship.OnBody(Helix())],
            FreeflyTrails = ship.OnWingTips(() => ShipLooks.Trail(Color.White.WithAlpha(0.7f), 0.45f, 0.16f)),
            BoostObjects = [ship.Flames(7.5f, 1.25f, BoostOrange), ship.OnBody(Slipstream(-1)), ship.OnBody(Slipstream(1))],
        };

        // The settings show what belongs to the moment once the ship is in play.
        Node[][] worn =
        [
            settings.PickupStreakTier2, settings.PickupStreakTier3, settings.PickupStreakTier4,
            settings.FreeFlyTier4, settings.FreeflyTrails, settings.BoostObjects,
        ];
        // The first pickup tier is left out, so its flames and threads are what the ship starts
        // with. The fourth free-flight tier contains all the nodes of the three before it, so
        // listing it covers them. The pickup tiers have flames of their own and must each be
        // listed. A shared node is switched off more than once, which does no harm.
        foreach (Node effect in worn.SelectMany(group => group))
            effect.Active = false;
        return settings;
    }

    /// <summary>Lines of speed that rush past on the wall of a tube, which leaves the track ahead clear.</summary>
    public static Node Streaks(Color color, float rate, float inner, float outer) => new("Streaks", new ParticleEmitter
    {
        Loops = true,
        Rate = rate,
        Shape = EmitterShape.Tube(inner, outer, 20),
        Lifetime = 0.36f,
        Drift = new Vector3(0, 0, -130),
        Stretch = 0.07f,
        Size = (0.08f, 0.17f),
        Look = ParticleLook.Spark,
        Color = color,
        ColorOverLife = Passing,
    })
    {
        // Starts well ahead of the ship: a drift of 130 over 0.36 seconds covers about 47, which
        // carries a streak from 28 in front to about 19 behind.
        LocalPosition = new Vector3(0, 6, 28),
    };

    /// <summary>A curtain of long streaks at one side of the view.</summary>
    private static Node Slipstream(float side) => new("Slipstream", new ParticleEmitter
    {
        Loops = true,
        Rate = 75,
        Shape = EmitterShape.Box(5, 30, 16),
        Lifetime = 0.3f,
        Drift = new Vector3(0, 0, -150),
        Stretch = 0.1f,
        Size = (0.14f, 0.36f),
        Look = ParticleLook.Spark,
        Color = BoostOrange,
        OtherColor = Color.White,
        ColorOverLife = Passing,
    })
    {
        // Dress passes -1 and 1, which mirrors the curtain to the left and the right and leaves
        // the middle free.
        LocalPosition = new Vector3(side * 11, 13, 28),
    };

    /// <summary>
    /// Lives at most 0.4 seconds, so the sparks stay close behind the ship.
    /// </summary>
    private static Node Embers(Color light) => new("Embers", new ParticleEmitter
    {
        Loops = true,
        Rate = 36,
        Shape = EmitterShape.Ball(0.8f),
        Speed = (0.5f, 2.5f),
        Drift = new Vector3(0, 0, -20),
        Lifetime = (0.2f, 0.4f),
        Size = (0.12f, 0.24f),
        Stretch = 0.025f,
        Look = ParticleLook.Spark,
        Color = light,
        OtherColor = Color.White,
    })
    {
        // Sets the source at the tail, so that the backward drift takes the embers away from the
        // hull.
        LocalPosition = new Vector3(0, 0, -2.6f),
    };

    /// <summary>
    /// The size given is the largest; the smallest is half of it, so 0.7 ranges from 0.35 to 0.7.
    /// Each caller chooses colour and look, while rate and drift are common to stardust, vapour and
    /// glints.
    /// </summary>
    private static ParticleEmitter Motes(Color color, ParticleLook look, float size) => new()
    {
        Loops = true,
        Rate = 16,
        Speed = (0.4f, 1.6f),
        Drift = new Vector3(0, 0, -14),
        Lifetime = (0.25f, 0.45f),
        Size = (size / 2, size),
        Look = look,
        Color = color,
    };

    /// <summary>Two golden threads that wind round the ship's wake.</summary>
    private static Node Helix() => new(
        "Helix",
        new ClipPlayer(new Clip("Wind").Turn("", Vector3.Forward, (0, 0), (0.4f, 360)).Looping()),
        new Node("Thread", ShipLooks.Trail(Gold, 0.2f, 0.13f)) { LocalPosition = new Vector3(1.5f, 0, -2.5f) },
        new Node("Thread", ShipLooks.Trail(Gold, 0.2f, 0.13f)) { LocalPosition = new Vector3(-1.5f, 0, -2.5f) });

    /// <summary>
    /// A ring and a spray of glints that go off together. The clip calls OnSetActiveFalse once
    /// BurstSeconds have passed, on the component that stands beside it in this node.
    /// </summary>
    private static Node LevelUp(Color light) => new(
        "LevelUp",
        new AnimationOnSetActiveFalse(),
        new ClipPlayer(new Clip("Burst").Call<AnimationOnSetActiveFalse>(BurstSeconds, burst => burst.OnSetActiveFalse())),
        new Node("Wave", new ParticleEmitter
        {
            Burst = 1,
            Lifetime = 0.55f,
            Size = 11,
            SizeOverLife = Curve.Linear((0, 0.3f), (0.3f, 0.75f), (1, 1)),
            Look = ParticleLook.Ring,
            Facing = ParticleFacing.Up,
            Color = light,
        }),
        new Node("Glints", new ParticleEmitter
        {
            Burst = 22,
            Shape = EmitterShape.Circle(2),
            Speed = (7, 14),
            Drift = new Vector3(0, 2, -6),
            Drag = 3,
            Lifetime = (0.45f, 0.8f),
            Size = (0.5f, 1.1f),
            Look = ParticleLook.Star,
            Color = light,
            OtherColor = Gold,
        }))
    {
        // Without this the burst would go off as soon as the ship appears, before any level has
        // been gained.
        Active = false,
    };
}

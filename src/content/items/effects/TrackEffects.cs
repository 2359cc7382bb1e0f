/*
 * Makes the templates that HitEffects puts into the gameplay trigger: an array of pooled emitters,
 * and the node of the boost trail. The array is read by position, so a new effect must keep to the
 * order of the enum. Each effect starts from the presets in Bursts, and later calls in a chain
 * overwrite what the preset set.
 */
using static Corvane.Content.Bursts;
using static Corvane.Content.ItemColors;

namespace Corvane.Content;

/// <summary>The effects that a ship leaves on the track instead of carrying them.</summary>
internal static class TrackEffects
{
    // The game holds the trail 3 below the track's axis.
    private const float TrailFloor = TrackSizes.Floor + 3.1f;

    private static readonly Gradient Fire = new((0, Color.White), (0.2f, Gold), (0.5f, Amber), (0.8f, Danger));
    /// <summary>
    /// Begins with the red on which Fire ends, so the later smoke carries on from the flames.
    /// </summary>
    private static readonly Gradient Smoke = new((0, Danger), (0.25f, Missed));

    /// <summary>In the order of <see cref="GameplayEffectsTrigger.PooledEffect"/>.</summary>
    public static ParticleEmitter[] Pooled() => [BoostFlare(), Explosion(), Firework(), Landing()];

    public static Node BoostTrail() => new(
        "BoostTrail",
        new MeshRenderer { Mesh = Scorch(), Material = Materials.Beam(Amber) },
        ItemLooks.Halo(Amber.WithAlpha(0.6f), 7).Raised(TrailFloor + 1));

    /// <summary>
    /// Alpha is 0.55 where z is 0 and nothing at 9 and -30, so the light fades both ways from the
    /// line the quads share. The exact comparison holds because both quads write that z as a plain
    /// 0. Recolor has to follow the quads, since it changes only corners already added.
    /// </summary>
    private static Mesh Scorch() => new MeshBuilder()
        .Quad(new(2.6f, TrailFloor, 0), new(-2.6f, TrailFloor, 0), new(-1, TrailFloor, 9), new(1, TrailFloor, 9))
        .Quad(new(2.6f, TrailFloor, -30), new(-2.6f, TrailFloor, -30), new(-2.6f, TrailFloor, 0), new(2.6f, TrailFloor, 0))
        .Recolor((point, _, color) => color.WithAlpha(point.Z == 0 ? 0.55f : 0))
        .ToMesh("Scorch");

    /// <summary>
    /// The sparks' own speed is at most 2 against an upward drift of 40, so the three rise nearly
    /// side by side.
    /// </summary>
    private static ParticleEmitter BoostFlare() => Effect(
        "Boost flare",
        Sparks(Amber, Gold, 3, 2).From(default).Drifting(0, 40, 0)
            .With(sparks => (sparks.Lifetime, sparks.Size, sparks.Stretch) = (0.5f, 0.35f, 0.14f)));

    /// <summary>
    /// Falling negates its argument, so -16 makes the smoke rise. The smoke starts after 0.18
    /// seconds and may last until 1.28, well after the last fire at 0.75.
    /// </summary>
    private static ParticleEmitter Explosion() => Effect(
        "Explosion",
        Billows(Fire, 16, 26, size: 4.6f, seconds: 0.75f).Drifting(0, 7, 0),
        Billows(Smoke, 9, 18, size: 3.4f, seconds: 1.1f).After(0.18f).Drifting(0, 8, 3).Falling(-16),
        Flash(Gold.Paler(0.4f), 16, 0.14f).Unclipped(),
        Ring(Color.White, 19, 0.22f),
        Ripple(Danger, 20, 0.35f),
        Shards(Color.White, 18, 30, size: 1.9f).Falling(22).Lasting(0.8f, 1.4f).With(shards => shards.OtherColor = Violet),
        Sparks(Amber, Gold, 50, 70).From(EmitterShape.Ball(1)).Falling(18).Lasting(0.4f, 1));

    /// <summary>
    /// The final With replaces the sparks' usual size of 0.22 to 0.4 by 0.8.
    /// </summary>
    private static ParticleEmitter Firework() => Effect(
        "Firework",
        Flash(Gold.Paler(), 12, 0.2f),
        Sparks(Gold, Hold, 44, 80).From(EmitterShape.Ball(1)).Falling(8).Lasting(0.7f, 1.1f).With(sparks => sparks.Size = 0.8f),
        Glints(Gem, 8, 34, size: 5.5f).After(0.1f));

    // The game measures a landing's height from the ship's rest, but lays it out from the track's axis.
    private static ParticleEmitter Landing()
    {
        ParticleEmitter dust = Effect(
            "Dust",
            Vector3.Up * (TrackSizes.Floor + 0.6f),
            Ripple(Color.White.WithAlpha(0.8f), 12, 0.22f).Drifting(0, 0, 66),
            Glints(Lime.Paler(), 8, 18).From(EmitterShape.Circle(2)).InWake());
        // The outer node can be placed anywhere while the dust below it keeps its own offset to
        // the floor.
        return new Node("Landing", dust.Node).Add(new ParticleEmitter { PlaysOnEnable = false });
    }
}

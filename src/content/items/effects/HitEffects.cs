using static Corvane.Content.Bursts;
using static Corvane.Content.ItemColors;

namespace Corvane.Content;

/// <summary>The feedback that every ship carries. It is thin and brief, and spreads outwards, so as never to hide the next item.</summary>
public static class HitEffects
{
    private const int LevelCount = AbstractPickupStates.LEVEL_COUNT;

    private static readonly Vector3 Nose = new(0, 0.3f, 2.5f);
    private static readonly Vector3 Floor = Vector3.Up * ItemLooks.FloorLevel;

    /// <summary>To go under the ship's holder, unscaled.</summary>
    public static Node Create()
    {
        var root = new Node("HitEffects");
        root.Add(PickupEffects(root));
        root.Add(GameplayEffects(root));
        return root;
    }

    private static PickupEffectTrigger PickupEffects(Node root) => new()
    {
        HitObstacleAudioSource = SoundEffects.Named("Explosion"),
        onPickupParticle = root.Carry(Effect("Touch", Nose, Flash(Gem.Paler(0.5f).Brightened(1.4f), 8, 0.13f).Unclipped())),
        PickupParticlesPlay = [.. Enumerable.Range(0, LevelCount).Select(level => root.Carry(Hit(level)))],
        onStarParticle = root.Carry(StarHit()),
        PickupWrongParticlesPlay = [root.Carry(Miss())],
    };

    private static GameplayEffectsTrigger GameplayEffects(Node root) => new()
    {
        JumpParticles = [root.Carry(TakeOff())],
        BoostParticles = [root.Carry(BoostKick()), root.Carry(BoostStreaks())],
        StrumObjects = [root.Carry(Holding()).Node],
        StrumCompletedParticles = [.. Enumerable.Range(0, LevelCount).Select(level => root.Carry(Strum(level)))],
        ParticleTemplates = TrackEffects.Pooled(),
        boostTrailTemplate = TrackEffects.BoostTrail(),
        boostParticleLeftOffset = new(-8.5f, TrackSizes.Floor, 40),
        boostParticleRightOffset = new(8.5f, TrackSizes.Floor, 40),
        endParticleArea = new(new(0, 14, 15), new(44, 26, 30)),
        OnBoostCameraShakeDuration = 0.5f,
        OnBoostCameraShakeMagnitude = 0.45f,
        OnLandCameraShakeDuration = 0.14f,
        OnLandCameraShakeMagnitude = 0.18f,
    };

    private static ParticleEmitter Carry(this Node root, ParticleEmitter effect)
    {
        root.With(effect.Node);
        return effect;
    }

    private static ParticleEmitter Hit(int level)
    {
        Color accent = Levels[level];
        ParticleEmitter[] layers =
        [
            Ring(Gem, 9.5f + level),
            Sparks(Gem, accent, 20 + 5 * level, 46 + 7 * level).Unclipped(),
            Glints(accent, 3 + 2 * level, 30, size: 3),
            Ring(accent, 7 + level / 2f).After(0.05f),
            Ripple(accent, 20, 0.26f),
        ];
        return Effect($"Hit {level + 1}", Nose, layers[..(2 + level)]);
    }

    private static ParticleEmitter StarHit() => Effect(
        "Star",
        Nose,
        Flash(Gold, 12, 0.25f).Unclipped(),
        Ring(Gold, 17, 0.34f),
        Sparks(Gold, Color.White, 30, 80).Unclipped(),
        Glints(Gold, 14, 40, size: 4).Unclipped().With(glints => glints.Lifetime = (0.6f, 1)));

    // The opposite of a hit: a dull ring that closes on the ship, and ash that falls behind.
    private static ParticleEmitter Miss() => Effect(
        "Miss",
        Flash(Danger, 10, 0.3f).Unclipped(),
        Ring(Danger, 11, 0.26f).With(ring => (ring.SizeOverLife, ring.Cover) = (Curve.Eased((0, 1), (1, 0.45f)), 1)),
        Shards(Missed.Paler(0.4f), 14, 18, size: 1.6f).Drifting(0, 5, -8).Falling(45));

    private static ParticleEmitter Strum(int level) => Effect(
        $"Strum {level + 1}",
        Nose,
        Ripple(Color.White, 9 + level, 0.24f).After(0.05f),
        Ripple(Gem, 15 + 2 * level, 0.28f),
        Sparks(Gem, Levels[level], 20 + 6 * level, 52 + 7 * level).From(EmitterShape.Circle(2)).Drifting(0, 14, 0));

    private static ParticleEmitter Holding()
    {
        ParticleEmitter[] streams =
        [
            Flash(Hold.WithAlpha(0.3f), 8, 0.2f).Streaming(14),
            Ripple(Hold, 11, 0.3f).Streaming(6).Drifting(0, 0, -14),
            Sparks(Hold, Color.White, 0, 36).Streaming(130).Drifting(0, 10, -20),
        ];
        return Effect("Holding", Nose, [.. streams.Select(stream => stream.With(it => it.PlaysOnEnable = true))]);
    }

    private static ParticleEmitter TakeOff() => Effect(
        "Take-off",
        Floor,
        Ripple(Lime, 11, 0.24f).Drifting(0, -8, -8),
        Sparks(Lime, Color.White, 14, 22).From(EmitterShape.Circle(2)).Drifting(0, -10, -14));

    private static ParticleEmitter BoostKick() => Effect(
        "Boost kick",
        Nose,
        Flash(Amber, 14, 0.25f),
        Ring(Amber, 20, 0.3f),
        Sparks(Amber, Gold, 36, 85).Unclipped().Drifting(0, 0, -20));

    private static ParticleEmitter BoostStreaks() => Effect("Boost streaks", new Vector3(0, 7, 70), new ParticleEmitter
    {
        PlaysOnEnable = false,
        Loops = true,
        Rate = 70,
        Look = ParticleLook.Spark,
        Shape = EmitterShape.Tube(11, 20, 30),
        Speed = (-260, -190),
        Lifetime = 0.45f,
        Size = (0.14f, 0.26f),
        Stretch = 0.07f,
        Color = Amber,
        OtherColor = Color.White,
        Cover = 0.4f,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (1, Color.White)),
    });
}

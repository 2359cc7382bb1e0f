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
        onPickupParticle = root.Carry(Effect("Touch", Nose, Flash(Gem.Paler(0.4f), 9))),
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
        boostParticleLeftOffset = new(-7.5f, TrackSizes.Floor, 55),
        boostParticleRightOffset = new(7.5f, TrackSizes.Floor, 55),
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
            Sparks(Gem, accent, 20 + 5 * level, 34 + 6 * level),
            Glints(accent, 2 + 2 * level, 24),
            Ring(accent, 12 + level, 0.36f).After(0.04f),
            Ring(accent.WithAlpha(0.7f), 22, 0.4f, ParticleFacing.Up),
        ];
        return Effect($"Hit {level + 1}", Nose, layers[..(2 + level)]);
    }

    private static ParticleEmitter StarHit() => Effect(
        "Star",
        Nose,
        Flash(Gold, 15, 0.3f),
        Ring(Gold, 17, 0.5f),
        Ring(Gold.Paler(), 12, 0.5f).After(0.08f),
        Sparks(Gold, Color.White, 36, 62),
        Glints(Gold, 16, 36, size: 3.6f).With(glints => glints.Lifetime = (0.6f, 1)));

    // The opposite of a hit: a dull ring that closes on the ship, and ash that falls behind.
    private static ParticleEmitter Miss() => Effect(
        "Miss",
        Flash(Danger.WithAlpha(0.8f), 11, 0.28f),
        Ring(Danger, 11, 0.26f).With(ring => (ring.SizeOverLife, ring.Cover) = (Curve.Eased((0, 1), (1, 0.45f)), 1)),
        Shards(Missed.Paler(0.25f), 12, 14).Drifting(0, 5, -8).Falling(45));

    private static ParticleEmitter Strum(int level) => Effect(
        $"Strum {level + 1}",
        Nose,
        Ring(Color.White, 8 + level, 0.26f),
        Ring(Gem, 14 + 2 * level, 0.34f, ParticleFacing.Up),
        Sparks(Gem, Levels[level], 20 + 6 * level, 44 + 6 * level).From(EmitterShape.Circle(1.5f)).Drifting(0, 9, 0));

    private static ParticleEmitter Holding()
    {
        ParticleEmitter[] streams =
        [
            Flash(Hold.WithAlpha(0.45f), 9, 0.2f).Streaming(14),
            Ring(Hold.WithAlpha(0.8f), 9, 0.3f).Streaming(7).Drifting(0, 0, -10),
            Sparks(Hold, Color.White, 0, 26).Streaming(110).Drifting(0, 6, -22),
        ];
        return Effect("Holding", Nose, [.. streams.Select(stream => stream.With(it => it.PlaysOnEnable = true))]);
    }

    private static ParticleEmitter TakeOff() => Effect(
        "Take-off",
        Floor,
        Ring(Lime, 13, 0.28f, ParticleFacing.Up).Drifting(0, -8, -8),
        Sparks(Lime, Color.White, 14, 22).From(EmitterShape.Circle(2)).Drifting(0, -10, -14));

    private static ParticleEmitter BoostKick() => Effect(
        "Boost kick",
        Nose,
        Flash(Amber, 14, 0.25f),
        Ring(Amber, 24, 0.45f),
        Sparks(Amber, Gold, 36, 70).Drifting(0, 0, -20));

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

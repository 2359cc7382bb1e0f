/*
 * Builds one node that holds a ship's particle effects and the two triggers that refer to them.
 * Create makes the root first, since each trigger's initialiser hands its effects to that root
 * through Carry while filling its own fields. The effects are put together from the emitters in
 * Bursts, and those for a player level take their accent from ItemColors.Levels. The pooled
 * templates and the boost trail come from TrackEffects and are not put under the root.
 */
using static Corvane.Content.Bursts;
using static Corvane.Content.ItemColors;

namespace Corvane.Content;

/// <summary>The feedback that every ship carries. It is thin and brief, and spreads outwards, so as never to hide the next item.</summary>
public static class HitEffects
{
    /// <summary>
    /// Each level below this count indexes ItemColors.Levels, which has four colours, so a higher
    /// count needs more colours there.
    /// </summary>
    private const int LevelCount = AbstractPickupStates.LEVEL_COUNT;

    private static readonly Vector3 Nose = new(0, 0.3f, 2.5f);
    /// <summary>
    /// FloorLevel is measured from an origin at hover height, so this lies 0.05 above the floor
    /// only while the root rides at that height.
    /// </summary>
    private static readonly Vector3 Floor = Vector3.Up * ItemLooks.FloorLevel;

    /// <summary>To go under the ship's holder, unscaled.</summary>
    public static Node Create()
    {
        var root = new Node("HitEffects");
        // The argument is evaluated first, so the effects have been handed to the root before the
        // trigger that refers to them is added.
        root.Add(PickupEffects(root));
        root.Add(GameplayEffects(root));
        return root;
    }

    /// <summary>
    /// The entries of PickupParticlesPlay stand in level order, so entry 0 is "Hit 1".
    /// </summary>
    private static PickupEffectTrigger PickupEffects(Node root) => new()
    {
        HitObstacleAudioSource = SoundEffects.Named("Explosion"),
        onPickupParticle = root.Carry(Effect("Touch", Nose, Flash(Gem.Paler(0.35f), 6.5f, 0.1f).Unclipped())),
        PickupParticlesPlay = [.. Enumerable.Range(0, LevelCount).Select(level => root.Carry(Hit(level)))],
        onStarParticle = root.Carry(StarHit()),
        PickupWrongParticlesPlay = [root.Carry(Miss())],
        ShieldParticlesPlay = [root.Carry(Shielded())],
    };

    /// <summary>
    /// StrumObjects takes the node of Holding and not its emitter, because those streams start when
    /// they are enabled. The templates skip Carry, so they stay off the ship.
    /// </summary>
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

    /// <summary>
    /// Returns the emitter it was given, so that a field can be filled and the root supplied in one
    /// expression.
    /// </summary>
    private static ParticleEmitter Carry(this Node root, ParticleEmitter effect)
    {
        root.With(effect.Node);
        return effect;
    }

    // At the top level five come in a second, so a hit gains in colour and sparkle, and hardly in size.
    private static ParticleEmitter Hit(int level)
    {
        Color accent = Levels[level];
        // The order matters, because a lower level drops layers from the end. Level 0 keeps the
        // ring and sparks, level 1 adds the glints, and levels 2 and 3 have all four.
        ParticleEmitter[] layers =
        [
            Ring(Gem, 7.4f + 0.4f * level, 0.18f),
            Sparks(level < 2 ? Gem : accent, accent, 20 + 2 * level, 38 + 5 * level).Unclipped(),
            Glints(accent, 1 + level, 24, size: 3).Lasting(0.2f, 0.35f),
            Ring(accent, 3.6f + 0.7f * level, 0.15f).After(0.03f),
        ];
        // Without the cap, level 3 would ask for five of four layers and the range would throw.
        return Effect($"Hit {level + 1}", Nose, layers[..int.Min(2 + level, layers.Length)]);
    }

    private static ParticleEmitter StarHit() => Effect(
        "Star",
        Nose,
        Flash(Gold, 12, 0.25f).Unclipped(),
        Ring(Gold, 14, 0.3f),
        Sparks(Gold, Color.White, 30, 80).Unclipped(),
        Glints(Gold, 14, 40, size: 4).Unclipped().Lasting(0.45f, 0.8f));

    // The opposite of a hit: a dull ring that closes on the ship, and ash that falls behind.
    private static ParticleEmitter Miss() => Effect(
        "Miss",
        Flash(Danger, 10, 0.3f).Unclipped(),
        Ring(Danger, 9.5f, 0.24f).With(ring => (ring.SizeOverLife, ring.Cover) = (Curve.Eased((0, 1), (1, 0.45f)), 1)),
        Shards(Missed.Paler(0.4f), 14, 18, size: 1.6f).Drifting(0, 5, -8).Falling(45));

    /// <summary>
    /// Every layer is gone within 0.3 seconds, the longest life that Sparks gives.
    /// </summary>
    private static ParticleEmitter Shielded() => Effect(
        "Shielded",
        Nose,
        Flash(Shield, 12).Unclipped(),
        Ring(Shield, 14, 0.28f),
        Sparks(Shield, Color.White, 24, 60).Unclipped());

    /// <summary>
    /// The level's ripple starts 0.04 seconds late and lives 0.16, so it ends together with the gem
    /// ripple, which lives 0.2.
    /// </summary>
    private static ParticleEmitter Strum(int level) => Effect(
        $"Strum {level + 1}",
        Nose,
        Ripple(Levels[level], 7, 0.16f).After(0.04f),
        Ripple(Gem, 10.5f + 0.5f * level, 0.2f),
        Sparks(Gem, Levels[level], 18 + 3 * level, 44 + 5 * level).From(EmitterShape.Circle(2)).Drifting(0, 14, 0));

    private static ParticleEmitter Holding()
    {
        // Streaming sets the burst to zero and loops, so the rates alone decide how much is seen.
        // At 14 a second for 0.2 seconds, about three flashes overlap and read as a steady glow.
        ParticleEmitter[] streams =
        [
            Flash(Hold.WithAlpha(0.3f), 8, 0.2f).Streaming(14),
            Ripple(Hold, 9, 0.24f).Streaming(6).Drifting(0, 0, -14),
            Sparks(Hold, Color.White, 0, 36).Streaming(90).Drifting(0, 10, -20),
        ];
        // The emitters from Bursts wait to be played, so each stream is switched here to start
        // with its node.
        return Effect("Holding", Nose, [.. streams.Select(stream => stream.With(it => it.PlaysOnEnable = true))]);
    }

    /// <summary>
    /// From replaces the hoop that Sparks sets, so these leave a circle round the take-off point.
    /// </summary>
    private static ParticleEmitter TakeOff() => Effect(
        "Take-off",
        Floor,
        Ripple(Lime, 9.5f, 0.2f).Drifting(0, -8, -8),
        Sparks(Lime, Color.White, 14, 22).From(EmitterShape.Circle(2)).Drifting(0, -10, -14));

    private static ParticleEmitter BoostKick() => Effect(
        "Boost kick",
        Nose,
        Flash(Amber, 14, 0.25f),
        Ring(Amber, 16, 0.26f),
        Sparks(Amber, Gold, 36, 85).Unclipped().Drifting(0, 0, -20));

    /// <summary>
    /// Loops until it is stopped, unlike the single burst of the kick. In its 0.45 seconds a streak
    /// covers about 85 to 117 units, more than the 70 by which the node is set off. The colour
    /// fades in over the first 30% of life, so that streaks do not pop into view.
    /// </summary>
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

/*
 * Assembles the pickup for the air ring from a hoop, a gem and a burst of particles, all driven by
 * one animator. PickupStatesAir holds that same animator, and its three triggers choose between
 * the states of the graph. The clips reach the nodes by name, so the constants below must serve
 * both for building the nodes and for animating them.
 */
using static Corvane.Content.ItemColors;
using static Corvane.Content.ItemLooks;

namespace Corvane.Content;

/// <summary>The hoop of free flight, with a gem at its centre to aim for.</summary>
internal static class AirRing
{
    private const string Hoop = "Base Mesh Outside";
    private const string Centre = "Base Mesh Inside";
    private const string Burst = "Energy Particles";
    private const float Gone = 0.001f;

    public static Pickup Create()
    {
        var animator = new Animator(Graph());
        var ring = new Pickup
        {
            entityType = EntityType.PickupAir,
            mode = ModeType.Fly,
            PoolWarmupCount = 28,
            stateHandler = new PickupStatesAir { animator = animator },
        };
        Node hoop = Model(Hoop, PrizeModels.StuddedHoop, Airborne);
        return Templates.Bare(ring, animator, hoop, Model(Centre, PrizeModels.Octahedron, Airborne), Sparkle());
    }

    private static Node Sparkle()
    {
        // Glints and shards start on the rim of the hoop, not at its centre.
        var rim = EmitterShape.Hoop(PrizeModels.AirRingRadius);
        return Bursts.Effect(
            Burst,
            Bursts.Ring(Gem.Paler(0.3f), 14, 0.14f).With(ring => ring.SizeOverLife = Curve.Eased((0, 0.8f), (1, 1))).InWake(),
            Bursts.Glints(Color.White, 10, 14, size: 2.4f).Lasting(0.2f, 0.36f).From(rim).InWake(),
            Bursts.Shards(Gem, 30, 14, size: 1.5f).Lasting(0.2f, 0.34f).From(rim).InWake()).Node;
    }

    /// <summary>
    /// The states set scale and tint, while the endless roll only turns, so the two never write the
    /// same property. The turns of 360 and 720 degrees are whole, so the loop closes without a
    /// jump. The gem opens a little after the hoop and settles at 0.75 of its size; once the ring
    /// is taken or missed it vanishes at once, but a missed hoop shrinks over 0.25.
    /// </summary>
    private static AnimatorGraph Graph() => new AnimatorGraph()
        .State("Waiting", new Clip("Open")
            .Scale(Hoop, (0, Gone), (0.45f, 1, Ease.OutBack))
            .Scale(Centre, (0.1f, Gone), (0.5f, 0.75f, Ease.OutBack)))
        .State("Taken", new Clip("Shatter")
            .Scale(Hoop, (0, Gone))
            .Scale(Centre, (0, Gone))
            .Call<ParticleEmitter>(0, static sparkle => sparkle.Play(), Burst))
        .State("Missed", new Clip("Wilt")
            .Scale(Hoop, (0, 1), (0.25f, Gone, Ease.InQuad))
            .Scale(Centre, (0, Gone))
            .Tint(Hoop, (0, new Color(1, 0.2f, 0.33f))))
        .Always(new Clip("Roll").Turn(Hoop, Vector3.Forward, (0, 0), (8, 360)).Turn(Centre, Vector3.Up, (0, 0), (8, 720)).Looping())
        .On(PickupStatesAir.SpawnTrigger, "Waiting")
        .On(PickupStatesAir.ActivateTrigger, "Taken")
        .On(PickupStatesAir.FailTrigger, "Missed");
}

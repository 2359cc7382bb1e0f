/*
 * Assembles the pickups for plain strums and for the three pieces of a hold. Struck builds what
 * can be hit or missed, with a normal body, a missed body and a state handler that knows both; the
 * hold's end and filler have no handler set here. Each of them passes through Templates.Of and
 * then Lowered, in that order, since Lowered moves a child that must already exist.
 */
using static Corvane.Content.ItemColors;
using static Corvane.Content.ItemLooks;

namespace Corvane.Content;

/// <summary>Strums, and the head, end and burning point of a hold, whose strip the track draws.</summary>
internal static class StrumItems
{
    public static Pickup Strum() => Struck(EntityType.PickupStrum, PrizeModels.Ladder, PrizeModels.MissedLadder, Gem);

    public static Pickup HoldHead() =>
        Struck(EntityType.PickupStrumHold, PrizeModels.HoldBall, PrizeModels.MissedHoldBall, Hold, Model("Ring", PrizeModels.HoldRing, Fixture));

    public static Pickup HoldEnd(ModeType mode)
    {
        Node bead = Model("Bead", PrizeModels.HoldBall, Prize).Raised(-1.2f);
        // Shrinks the ball from a radius of 1.65 to about 0.74; its offset of -1.2 is not scaled.
        bead.LocalScale = new(0.45f);
        var end = new Pickup { entityType = EntityType.PickupStrumEnd, mode = mode, PoolWarmupCount = 6 };
        return Lowered(Templates.Of(end, bead, Pool(Hold, 5)));
    }

    /// <summary>Follows the ship along the strip, and shows where the hold's lane is.</summary>
    public static Pickup HoldFiller(ModeType mode)
    {
        // Two separate effects, white at a rate of 50 and gold at 110, go into the filler's two
        // level fields. Their nodes share a name, so tell them apart by those fields.
        LevelEffectHolder low = Grinding(Color.White, rate: 50), high = Grinding(Gold, rate: 110);
        var filler = new Pickup
        {
            entityType = EntityType.PickupStrumHoldFiller,
            mode = mode,
            strumHoldLevelEffectBase = low,
            strumHoldLevelEffectTwoPlus = high,
        };
        return Lowered(Templates.Of(filler, Pool(Hold.WithAlpha(0.5f), 9), low.Node, high.Node));
    }

    private static Pickup Struck(EntityType kind, Mesh mesh, Mesh missedMesh, Color color, params Node[] marks)
    {
        Node halo = Halo(color.WithAlpha(0.55f), 9, "Fake AA");
        // The halo is a child of the normal body, but the handler also gets its renderer
        // separately. The missed body is a sibling, so it does not depend on the normal one.
        Node body = Model("Base Mesh", mesh, Prize).With(halo);
        Node missed = Model("Base Mesh Failed", missedMesh, Threat);
        ParticleEmitter splinters = Templates.Splinters(color, count: 14);

        var states = new PickupStatesStrum
        {
            baseMeshRenderer = body.Require<Renderer>(),
            baseMeshFakeAA = halo.Require<Renderer>(),
            baseMeshFailedRenderer = missed.Require<Renderer>(),
            pickupEffectParticles = [splinters],
        };
        var strum = new Pickup { entityType = kind, stateHandler = states, PoolWarmupCount = 8 };
        return Lowered(Templates.Of(strum, [body, missed, splinters.Node, Pool(color.WithAlpha(0.85f)), .. marks]));
    }

    private static LevelEffectHolder Grinding(Color accent, float rate)
    {
        // The count of 0 leaves the sparks to the stream alone. They drift upwards and back along
        // the track.
        ParticleEmitter sparks = Bursts.Sparks(Hold, accent, 0, 30).From(EmitterShape.Circle(2)).Drifting(0, 10, -16).Streaming(rate);
        return Bursts.Effect("Grinding", Vector3.Up * FloorLevel, sparks).Node.Add(new LevelEffectHolder { particleSystems = [sparks] });
    }

    // The generators put strums on the track's axis, not at the height of the ship.
    private static Pickup Lowered(Pickup pickup)
    {
        // Adds Hover to the height of the first child, in place, and returns the same pickup. Only
        // what hangs under that child is moved.
        pickup.Node.Children[0].Raised(TrackSizes.Hover);
        return pickup;
    }
}

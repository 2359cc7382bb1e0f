/*
 * Assembles the pickups for gems, stars, obstacles, lane moves and tunnel turns. Each method
 * builds its visible nodes, fills a state handler with references to them and to the burst
 * particles, and passes both to Assemble, which joins them to the Pickup. The handler must refer
 * to the very nodes that become parts of the pickup. The clips are static and shared by the
 * pickups that use them.
 */
using static Corvane.Content.ItemLooks;

namespace Corvane.Content;

/// <summary>The items that stand in a lane and burst when the ship meets them.</summary>
internal static class LaneItems
{
    // With the ship's own reach of 1, just under half the way to the next slot.
    private const float ObstacleRadius = 0.15f;

    private static readonly Clip Turning = Spinning(Vector3.Up, 110);
    /// <summary>
    /// These heights are those of the guide arrow's tip, since its mesh has the tip at the origin.
    /// </summary>
    private static readonly Clip Bobbing = Swinging(Vector3.Up * 5.4f, Vector3.Up * 7, 0.6f);

    // A star never turns so far that it is seen from its edge.
    private static readonly Clip Glancing =
        new Clip("Glance").Turn("", Vector3.Up, (0, -28), (0.7f, 28, Ease.InOutSine), (1.4f, -28, Ease.InOutSine)).Looping();

    public static Pickup Gem(EntityType kind, int count)
    {
        Node guide = Model("Guide", PrizeModels.GuideArrow, Prize, Bobbing);
        guide.Active = false;

        var states = new PickupStatesPickup
        {
            activeMesh = Glowing(Model("Gem", PrizeModels.Octahedron, Prize, Turning), ItemColors.Gem, halo: 8, height: 0.5f),
            pickupEffectParticles = [Templates.Splinters(ItemColors.Gem)],
            levelSettings = [.. ItemColors.Levels.Index().Skip(1).Select(level => LevelEffect(level.Index, level.Item))],
            guideArrow = guide,
        };
        // Assemble adds only the nodes of pickupEffectParticles by itself, so the guide and the
        // level effects have to be listed here.
        return Assemble(
            new() { entityType = kind, PoolWarmupCount = count },
            states,
            [states.activeMesh, guide, .. states.levelSettings.Select(level => level.effectParticle.Node)]);
    }

    public static Pickup Star()
    {
        var states = new PickupStatesStar
        {
            activeMesh = Glowing(Model("Star", PrizeModels.FacetedStar, Prize, Glancing), ItemColors.Gold, halo: 17, height: 1.3f),
            pickupEffectParticles = [Templates.Splinters(ItemColors.Gold, count: 18, size: 1.8f)],
        };
        // The burst count is 0 because this emitter streams instead, and it starts by itself when
        // enabled. It hangs under activeMesh and so belongs to the star's body, not to its burst.
        ParticleEmitter twinkle = Bursts.Glints(ItemColors.Gold.Paler(), 0, 10, size: 3).From(EmitterShape.Hoop(3.5f)).Streaming(12);
        twinkle.PlaysOnEnable = true;
        states.activeMesh.With(Bursts.Effect("Twinkle", Vector3.Up * 2, twinkle).Node);
        return Assemble(new() { entityType = EntityType.Star }, states, states.activeMesh);
    }

    public static Pickup Obstacle()
    {
        var states = new PickupStatesObstacle
        {
            activeMesh = new Node("ActiveMesh", Model("Block", ObstacleModels.Block, Threat), Pool(ItemColors.Danger, 8)),
            pickupEffectParticles = [Wreckage()],
        };
        var obstacle = new Pickup { entityType = EntityType.Obstacle, radius = ObstacleRadius, PoolWarmupCount = 20 };
        return Assemble(obstacle, states, states.activeMesh);
    }

    public static Pickup Move(EntityType kind)
    {
        // The mesh points left, so a side of -1 mirrors it for a move to the right. The scale does
        // not affect the node's own position, which is why the nudge and the splinters' drift are
        // multiplied by side as well: splinters drift at -22 in x for a left move and at 22 for a
        // right one.
        float side = kind == EntityType.MoveLeft ? 1 : -1;
        Clip nudging = Swinging(new(0.45f * side, 0.5f, 0), new(-0.45f * side, 0.5f, 0), 0.5f);
        Node chevrons = Model("Base Mesh", PrizeModels.SideChevrons, Prize, nudging);
        chevrons.LocalScale = new(side, 1, 1);

        var states = new PickupStatesMove
        {
            baseMeshRenderer = chevrons.Require<Renderer>(),
            pickupEffectParticles = [Templates.Splinters(Color.White).Drifting(-22 * side, 3, 88)],
        };
        return Assemble(new() { entityType = kind, PoolWarmupCount = 6 }, states, chevrons, Pool(Color.White.WithAlpha(0.5f)));
    }

    /// <summary>The arrows turn the way that the tunnel will.</summary>
    public static Pickup Rotate(EntityType kind)
    {
        // The spin sits on the inner node and the mirroring on the outer one. A scale of -1
        // therefore flips the arrows and their apparent spin together, with the same clip for both
        // kinds.
        Node arrows = new("Arrows", Model("Spinner", PrizeModels.ChasingArrows, Prize, Spinning(Vector3.Forward, -200)))
        {
            LocalScale = new(kind == EntityType.RotateRight ? 1 : -1, 1, 1),
        };
        var states = new PickupStatesRotate
        {
            baseMesh = Glowing(arrows, ItemColors.Violet, halo: 10, height: 1.1f),
            pickupEffectParticles = [Templates.Splinters(ItemColors.Rotate, count: 16)],
        };
        return Assemble(new() { entityType = kind }, states, states.baseMesh);
    }

    // The ship answers the crash itself: with an explosion, or with its shield's ring when a shield takes it.
    private static ParticleEmitter Wreckage() =>
        Bursts.Effect("Pickup Effects", Bursts.Shards(ItemColors.Danger, 26, 30, size: 2.4f).Lasting(0.35f, 0.6f).InWake());

    /// <summary>
    /// Body and halo are raised by the same height to stay centred on each other; the pool of light
    /// is not raised.
    /// </summary>
    private static Node Glowing(Node body, Color color, float halo, float height) =>
        new("ActiveMesh", body.Raised(height), Halo(color.WithAlpha(0.55f), halo).Raised(height), Pool(color.WithAlpha(0.85f)));

    private static PickupStatesPickup.LevelSettings LevelEffect(int level, Color color) =>
        new(Bursts.Effect($"Level {level + 1}", Bursts.Shards(color, 2 * level, 26).InWake()), color);

    /// <summary>
    /// Call it once pickupEffectParticles is filled, because the emitters' nodes are read from
    /// there. Leave them out of parts, or they would be added twice.
    /// </summary>
    private static Pickup Assemble(Pickup pickup, BurstingPickupStates states, params IEnumerable<Node> parts)
    {
        pickup.stateHandler = states;
        return Templates.Of(pickup, [.. parts, .. states.pickupEffectParticles.Select(emitter => emitter.Node)]);
    }
}

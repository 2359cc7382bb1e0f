using static Corvane.Content.ItemLooks;

namespace Corvane.Content;

/// <summary>The items that span the track, which the ship meets whatever its lane.</summary>
internal static class TrackItems
{
    private static readonly Clip Rising = Swinging(Vector3.Zero, Vector3.Up * 0.8f, 0.5f);

    public static Pickup JumpPad()
    {
        // Tall, since the ship may still be coming down from the last jump; set back by about the length of its nose.
        var trigger = new Node("Trigger", new BoxCollider { Size = new(2 * TrackSizes.RoadHalfWidth, 30, 0.5f), Center = new(0, 8, 1) })
        {
            Tag = Pickup.Tag,
        };
        var body = new KinematicBody();
        Pickup pad = Templates.Of(
            new() { entityType = EntityType.Jump, mode = ModeType.Bounce, rb = body, PoolWarmupCount = 18 },
            Model("Target", FixtureModels.JumpTarget, Pad),
            Model("Chevrons", FixtureModels.JumpChevrons, Pad, Rising),
            Pool(ItemColors.Lime.WithAlpha(0.4f), 11).Raised(FixtureModels.JumpFloor - FloorLevel));
        pad.Node.With(body, trigger);
        return pad;
    }

    public static Pickup BoostStart() => Boost(EntityType.BoostStart, FixtureModels.BoostArrows);

    public static Pickup BoostEnd() => Boost(EntityType.BoostEnd, FixtureModels.BoostBars);

    /// <summary>Either edge of a hole. The road draws the striped lip.</summary>
    public static Pickup HoleEdge() =>
        Templates.Of(new() { entityType = EntityType.Hole }, Model("Posts", FixtureModels.WarningPosts, Fixture));

    private static Pickup Boost(EntityType kind, Mesh marks) => Templates.Of(
        new() { entityType = kind, spansTrack = true }, Model("Marks", marks, Fixture), Pool(ItemColors.Amber.WithAlpha(0.5f), 18));
}

namespace Corvane.Content;

/// <summary>The lights that run ahead of the ship along the edges of the track, clear of the lanes.</summary>
internal static class Escorts
{
    private static readonly Color Lilac = Color.Hex(0xD9B8FF);

    /// <summary>Two comets that overtake the ship and race off as the run begins.</summary>
    public static LevelUpItemWalker Heralds() => OnBothEdges(
        new LevelUpItemWalker { startOffset = -12, speed = -150, duration = 2.5f },
        () => new Node("Comet", ShipLooks.Trail(Lilac, 0.6f, 0.2f), ShipLooks.Glow(Lilac, 4), ShipLooks.Glow(Color.White, 2)));

    /// <summary>Two unseen runners that strew the verges with gold for as long as the player holds the top level.</summary>
    public static LevelUpItemWalker Outriders() =>
        OnBothEdges(new LevelUpItemWalker { startOffset = 70, speed = 0 }, () => new Node("Glitter", Glitter()));

    private static ParticleEmitter Glitter() => new()
    {
        Loops = true,
        Rate = 22,
        InWorldSpace = true,
        Shape = EmitterShape.Ball(0.6f),
        Drift = new Vector3(0, 3, 0),
        Lifetime = 0.8f,
        Size = (0.8f, 1.5f),
        Look = ParticleLook.Star,
        Color = Color.Hex(0xFFC93C),
        ColorOverLife = ShipEffects.Passing,
    };

    private static LevelUpItemWalker OnBothEdges(LevelUpItemWalker walker, Func<Node> escort)
    {
        _ = new Node("Escorts", new SplineMove(), walker, OnEdge(-1), OnEdge(1)) { Active = false };
        return walker;

        Node OnEdge(float side) =>
            new("Edge", escort()) { LocalPosition = new Vector3(side * TrackSizes.RoadHalfWidth, TrackSizes.Floor + 0.8f, 0) };
    }
}

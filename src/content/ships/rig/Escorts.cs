namespace Corvane.Content;

/// <summary>The lights that run ahead of the ship along the edges of the track, clear of the lanes.</summary>
internal static class Escorts
{
    /// <summary>Two that overtake the ship and race off as a mode begins.</summary>
    public static LevelUpItemWalker Heralds() =>
        Pair(new LevelUpItemWalker { startOffset = -12, speed = -150, duration = 2.5f }, Color.Hex(0xD9B8FF), trailSeconds: 0.2f);

    /// <summary>Two that keep pace for as long as the player holds the top level.</summary>
    public static LevelUpItemWalker Outriders() =>
        Pair(new LevelUpItemWalker { startOffset = 30, speed = 0 }, Color.Hex(0xFFC93C), trailSeconds: 0.3f);

    private static LevelUpItemWalker Pair(LevelUpItemWalker walker, Color color, float trailSeconds)
    {
        _ = new Node("Escorts", new SplineMove(), walker, Comet(-1), Comet(1)) { Active = false };
        return walker;

        Node Comet(float side) => new("Comet", ShipLooks.Trail(color, 0.5f, trailSeconds), ShipLooks.Glow(color, 3), ShipLooks.Glow(Color.White, 1.4f))
        {
            LocalPosition = new Vector3(side * (TrackSizes.RoadHalfWidth - 0.4f), TrackSizes.Floor + 0.8f, 0),
        };
    }
}

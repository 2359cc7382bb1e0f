namespace Corvane.World;

/// <summary>The tags by which a world's trigger volumes know what has entered them.</summary>
public static class WorldTags
{
    public const string Player = "Player";
    public const string OccludeCamera = "OccludeCamera";

    public static bool IsShip(this Collider collider) => collider.Node.Tag == Player;

    public static bool IsCamera(this Collider collider) => collider.Node.Tag is Camera.MainTag or OccludeCamera;
}

/*
 * Compares the followed node's position with the tile's on x and z in every frame, and either
 * shifts the tile along one axis or decides whether it shows.
 */
namespace Corvane.World;

/// <summary>One tile of an endless ground. It leaps ahead of whatever it follows, and hides just before it does.</summary>
public sealed class TerrainMove : Behaviour
{
    /// <summary>
    /// Equals the span from FarthestBehind to FarthestAhead, so a leap lands near the other end:
    /// 2600 away becomes -1400.
    /// </summary>
    private const float Leap = 4000;
    private const float FarthestAhead = 2500;
    private const float FarthestBehind = -1500;
    private const float HiddenMargin = 500;

    public required Node obj { get; set; }

    protected override void OnFrame()
    {
        Vector3 away = obj.Position - Node.Position;
        // Only one axis leaps in a frame; z waits for the next frame if x has leapt.
        if (LeapFor(away.X) is var x and not 0)
            Node.Position += Vector3.Right * x;
        else if (LeapFor(away.Z) is var z and not 0)
            Node.Position += Vector3.Forward * z;
        else
            Node.Require<Renderer>().Enabled = !IsAboutToLeap(away.X) && !IsAboutToLeap(away.Z);
    }

    private static float LeapFor(float away) => away >= FarthestAhead ? Leap : away <= FarthestBehind ? -Leap : 0;

    private static bool IsAboutToLeap(float away) => away is > FarthestAhead - HiddenMargin or < FarthestBehind + HiddenMargin;
}

namespace Corvane.World;

/// <summary>How far the camera sees in a zone, and how the scenery fades on the way there.</summary>
public sealed class ZoneFog
{
    private const float NotRecorded = -1;

    public float fogStartDistance;
    public float farClipPlane;
    public float originalFarClipPlane = NotRecorded;

    /// <summary>At 0 the fog thickens evenly; at 1 it comes and ends gently.</summary>
    public float LinearToEaseInOut = 1;

    public void Lerp(ZoneFog from, ZoneFog to, float percent)
    {
        farClipPlane = Scalar.Lerp(from.farClipPlane, to.farClipPlane, percent);
        fogStartDistance = Scalar.Lerp(from.fogStartDistance, to.fogStartDistance, percent);
        LinearToEaseInOut = Scalar.Lerp(from.LinearToEaseInOut, to.LinearToEaseInOut, percent);
    }

    /// <summary>Always starts from the authored distance, so that an earlier, nearer limit leaves no mark.</summary>
    internal void LimitFarClip(float limit)
    {
        if (originalFarClipPlane == NotRecorded)
            originalFarClipPlane = farClipPlane;
        farClipPlane = float.Min(limit, originalFarClipPlane);
    }
}

namespace Corvane.World;

/// <summary>
/// Measures a blend from the moment that this is made: by the run clock if it has a duration, or else by a node's travel.
/// </summary>
public readonly struct TransitionProgress(Node? distanceCompareObject, float duration, float distance)
{
    private readonly Vector3 _startPosition = distanceCompareObject?.Position ?? default;
    private readonly double _startTime = GameTime.Instance.time;

    /// <summary>From 0 to 1; null when there is nothing to measure by.</summary>
    public float? GetPercent()
    {
        if (duration > 0)
            return Scalar.Clamp01((float)(GameTime.Instance.time - _startTime) / duration);
        if (!distanceCompareObject.IsAlive())
            return null;
        return distance > 0 ? Scalar.Clamp01(Vector3.Distance(distanceCompareObject.Position, _startPosition) / distance) : 1;
    }
}

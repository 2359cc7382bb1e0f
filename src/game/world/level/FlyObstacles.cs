namespace Corvane.World;

/// <summary>
/// A world's pieces that a flight's span decides, with their depths along the track, so that showing a span only compares
/// numbers: the obstacles of free flight show inside the span, and the scenery in the rings' way steps aside there.
/// </summary>
internal sealed class FlyObstacles
{
    private readonly (float Depth, Node Node)[] _obstacles;
    private readonly float _trackLength;
    private readonly bool _showsInFlight;

    public FlyObstacles(IEnumerable<Node> pieces, Spline spline, bool showsInFlight)
    {
        (_trackLength, _showsInFlight) = (spline.totalLength, showsInFlight);
        _obstacles = [.. pieces.Select(piece => (spline.GetClosestZPositionToWorld(piece.Position), piece))];
    }

    public void ShowBetween(float fromZ, float toZ)
    {
        float from = Scalar.Repeat(fromZ, _trackLength);
        float to = Scalar.Repeat(toZ, _trackLength);
        foreach ((float depth, Node obstacle) in _obstacles)
            obstacle.Active = (from < to ? from < depth && depth < to : from < depth || depth < to) == _showsInFlight;
    }

    /// <summary>As it is when no flight is near.</summary>
    public void HideAll()
    {
        foreach ((_, Node obstacle) in _obstacles)
            obstacle.Active = !_showsInFlight;
    }
}

namespace Corvane.World;

/// <summary>
/// A world's obstacles of free flight with their depths along the track, so that showing a span only compares numbers.
/// </summary>
internal sealed class FlyObstacles
{
    private readonly (float Depth, Node Node)[] _obstacles;
    private readonly float _trackLength;

    public FlyObstacles(Node parent, Spline spline)
    {
        _trackLength = spline.totalLength;
        _obstacles = [.. parent.Children.Select(child => (spline.GetClosestZPositionToWorld(child.Position), child))];
        foreach (Node child in parent.Children)
            child.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
    }

    public void ShowBetween(float fromZ, float toZ)
    {
        float from = Scalar.Repeat(fromZ, _trackLength);
        float to = Scalar.Repeat(toZ, _trackLength);
        foreach ((float depth, Node obstacle) in _obstacles)
            obstacle.Active = from < to ? from < depth && depth < to : from < depth || depth < to;
    }

    public void HideAll()
    {
        foreach ((_, Node obstacle) in _obstacles)
            obstacle.Active = false;
    }
}

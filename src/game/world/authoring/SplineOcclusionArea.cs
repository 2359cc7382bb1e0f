/*
 * Builds a chain of boxes along a spline in a single call, without pausing between them. Setting
 * ForceUpdate makes the next OnFrame call CreateSplineMesh, which can also be called directly. It
 * clears the children, then has PlaceOnSpline position and size each area and move the offset on.
 */
namespace Corvane.World;

/// <summary>Marks where the camera can be with a chain of occlusion areas along the track.</summary>
public sealed class SplineOcclusionArea : Behaviour
{
    private const int MaxAreas = 1000;
    private const int Seed = 1000;

    private readonly Dice _dice = new(Seed);

    public required SplineEditor feed { get; set; }

    /// <summary>Rebuilds the chain in the next frame.</summary>
    public bool ForceUpdate { get; set; }

    public float splineOffsetY { get; set; }

    /// <summary>Half an area's size; its z is also the step from one to the next.</summary>
    public Vector3 scale { get; set; } = Vector3.One;

    public bool useSpacing { get; set; }

    public List<float> spacing { get; set; } = [];

    public void RemoveAllChildren() => Node.DestroyChildrenNow();

    public void CreateSplineMesh()
    {
        RemoveAllChildren();
        _dice.Seed(Seed);

        Vector3 offset = Vector3.Zero;
        // The children double as the counter, so the node must be empty when the loop starts.
        while (Node.Children.Count < MaxAreas && offset.Z < feed.spline.totalLength)
        {
            float start = offset.Z;
            var area = new OcclusionArea();
            var view = new Node("OcclusionAreaView", area);
            PlaceOnSpline(area, ref offset);
            // Keeps the world position that PlaceOnSpline has just set.
            view.SetParent(Node, keepWorldPlace: true);
            if (offset.Z <= start)
            {
                Log.Warning("CreateSplineMesh Failed, part did not have z length ");
                return;
            }
        }

        if (Node.Children.Count == MaxAreas)
            Log.Warning($"SplineMesh did not complete, reached maxInstances {MaxAreas}");
    }

    public void PlaceOnSpline(OcclusionArea piece, ref Vector3 offset)
    {
        piece.Node.Position = feed.spline.GetPosition(offset.Z) + Vector3.Up * splineOffsetY;
        piece.Size = 2 * scale;
        // The step is half the box's length: with a scale z of 10 on a straight track along z,
        // boxes 20 long centred at 0, 10 and 20 overlap by half, and a gap above 10 leaves a
        // stretch uncovered.
        offset.Z += scale.Z + (useSpacing ? spacing[_dice.Range(0, spacing.Count)] : 0);
    }

    protected override void OnFrame()
    {
        Node.LocalScale = Vector3.One;
        if (!ForceUpdate)
            return;

        // Cleared first, so that a build that throws is not tried again each frame.
        ForceUpdate = false;
        CreateSplineMesh();
    }
}

using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Draws a strip through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private readonly List<Vector3> _worldPoints = [];

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, rather than relative to the node.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Submit(DrawList list, Camera camera)
    {
        Matrix4x4 toWorld = UsesWorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        _worldPoints.Clear();
        foreach (Vector3 point in Points)
            _worldPoints.Add(Vector3.Transform(point, toWorld));
        DrawThrough(CollectionsMarshal.AsSpan(_worldPoints), list, camera);
    }
}

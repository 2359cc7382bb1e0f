using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Draws a strip through a list of points in the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Submit(DrawList list, Camera camera) =>
        DrawThrough(CollectionsMarshal.AsSpan(Points), list, camera);
}

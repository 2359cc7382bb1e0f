using System.Runtime.InteropServices;

namespace Corvane.Engine.UI;

/// <summary>Multiplies a graphic by one colour at its top and another at its bottom.</summary>
public sealed class VerticalGradient : VertexEffect
{
    public Color Top { get; set => Change(ref field, value); } = Color.White;

    public Color Bottom { get; set => Change(ref field, value); } = Color.White;

    public override void Modify(CanvasMesh mesh)
    {
        Rect bounds = mesh.Bounds();
        foreach (ref CanvasVertex vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            vertex.Color *= Color.Lerp(Bottom, Top, Scalar.InverseLerp(bounds.Y, bounds.Max.Y, vertex.Position.Y));
    }
}

using System.Runtime.InteropServices;

namespace Corvane.Engine.UI;

/// <summary>Draws a coloured copy of a graphic behind it.</summary>
public class Shadow : VertexEffect
{
    private static readonly List<CanvasVertex> Triangles = [];

    public Color Color { get; set => Change(ref field, value); } = new(0, 0, 0, 0.5f);

    public Vector2 Distance { get; set => Change(ref field, value); } = new(1, -1);

    /// <summary>Whether the copy fades with the graphic.</summary>
    public bool UseGraphicAlpha { get; set => Change(ref field, value); } = true;

    public override void Modify(CanvasMesh mesh)
    {
        Triangles.Clear();
        mesh.CopyTriangles(Triangles);
        Cast(Triangles, 0, Triangles.Count, Distance);
        mesh.SetTriangles(Triangles);
    }

    /// <summary>Appends the range again, to be drawn on top, and turns the range itself into a shadow.</summary>
    protected void Cast(List<CanvasVertex> triangles, int start, int end, Vector2 offset)
    {
        for (int i = start; i < end; i++)
            triangles.Add(triangles[i]);

        foreach (ref CanvasVertex vertex in CollectionsMarshal.AsSpan(triangles)[start..end])
        {
            vertex.Position += offset;
            vertex.Color = UseGraphicAlpha ? Color with { A = Color.A * vertex.Color.A } : Color;
        }
    }
}

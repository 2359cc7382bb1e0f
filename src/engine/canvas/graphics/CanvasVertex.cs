namespace Corvane.Engine.UI;

/// <summary>A corner of a graphic's mesh, in its node's space. The second coordinates are for custom materials.</summary>
public record struct CanvasVertex(Vector2 Position, Color Color, Vector2 UV, Vector2 UV2 = default)
{
    public static CanvasVertex Lerp(in CanvasVertex from, in CanvasVertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        Color.Lerp(from.Color, to.Color, t),
        Vector2.Lerp(from.UV, to.UV, t),
        Vector2.Lerp(from.UV2, to.UV2, t));
}

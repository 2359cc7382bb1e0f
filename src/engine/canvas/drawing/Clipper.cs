namespace Corvane.Engine.UI;

/// <summary>Cuts triangles down to a rectangle.</summary>
internal static class Clipper
{
    /// <summary>Each side can add a corner; the rest is room for rounding along an edge.</summary>
    public const int MostCorners = 16;

    /// <summary>Turns the first three vertices into the polygon left of them, and returns its number of corners.</summary>
    public static int ClipTriangle(Span<CanvasVertex> polygon, Rect rect)
    {
        Span<CanvasVertex> other = stackalloc CanvasVertex[MostCorners];
        int count = Cut(polygon[..3], other, Vector2.UnitX, rect.X);
        count = Cut(other[..count], polygon, -Vector2.UnitX, -rect.Max.X);
        count = Cut(polygon[..count], other, Vector2.UnitY, rect.Y);
        return Cut(other[..count], polygon, -Vector2.UnitY, -rect.Max.Y);
    }

    private static int Cut(ReadOnlySpan<CanvasVertex> polygon, Span<CanvasVertex> kept, Vector2 inwards, float edge)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            ref readonly CanvasVertex from = ref polygon[i], to = ref polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position, inwards) - edge;
            float toDepth = Vector2.Dot(to.Position, inwards) - edge;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = CanvasVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}

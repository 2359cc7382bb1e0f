/*
 * Appends the vertices and triangles for two shapes of image: a grid of nine slices, and a fan
 * around the centre. Both work out positions and texture coordinates by the same formula, so the
 * texture follows the shape.
 */
namespace Corvane.Engine.UI;

/// <summary>The meshes of sliced and radially filled images.</summary>
internal static class ImageShapes
{
    private const int Octants = 8;

    public static void AddSlices(CanvasMesh mesh, Rect rect, Color color, Sprite sprite, float borderScale)
    {
        // Corners shrink on both axes together, so that a short bar keeps round ends.
        Insets border = sprite.Border;
        // Borders of 20 and 20 in a width of 30 limit the scale to 0.75, so that opposite corners
        // meet but do not overlap. The test also avoids dividing by zero.
        if (border.Horizontal > 0)
            borderScale = float.Min(borderScale, rect.Width / border.Horizontal);
        if (border.Vertical > 0)
            borderScale = float.Min(borderScale, rect.Height / border.Vertical);

        (Vector2 scale, Vector2 uvScale) = (new(borderScale), sprite.UV.Size / sprite.Size);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                int corner = mesh.Vertices.Count;
                mesh.AddVertex(
                    new Vector2(Cut(rect, border, scale, column).X, Cut(rect, border, scale, row).Y),
                    color,
                    new Vector2(Cut(sprite.UV, border, uvScale, column).X, Cut(sprite.UV, border, uvScale, row).Y));
                if (row == 0 || column == 0)
                    continue;

                // Rows hold four vertices, so -1 is the one to the left, -4 the one below and -5
                // the one diagonally between. Corner 5 gives triangles 0, 4, 5 and 5, 1, 0.
                mesh.AddTriangle(corner - 5, corner - 1, corner);
                mesh.AddTriangle(corner, corner - 4, corner - 5);
            }
        }
    }

    public static void AddSector(CanvasMesh mesh, Rect rect, Color color, Rect uv, float amount)
    {
        mesh.AddVertex(rect.Center, color, uv.Center);
        // An amount of 0.3 gives steps 0 to 3, at 0, 0.125, 0.25 and 0.3 of a turn. Eighths make
        // the rim touch each corner it passes.
        for (int i = 0; i <= double.Ceiling(amount * Octants); i++)
        {
            (float x, float y) = float.SinCos(float.Min(amount, i / (float)Octants) * float.Tau);
            // Pushes the point on the circle out to a square of side 1: at an eighth of a turn,
            // (0.71, 0.71) becomes the corner (0.5, 0.5).
            Vector2 toEdge = new Vector2(x, y) / float.Max(float.Abs(x), float.Abs(y)) / 2;
            mesh.AddVertex(rect.Center + rect.Size * toEdge, color, uv.Center + uv.Size * toEdge);
            // Index 0 is taken as the centre, so the mesh must be empty at the start.
            if (i > 0)
                mesh.AddTriangle(0, i, i + 1);
        }
    }

    /// <summary>One of the four lines, on each axis, that cut a rectangle into nine.</summary>
    private static Vector2 Cut(Rect rect, Insets border, Vector2 scale, int index) => index switch
    {
        0 => rect.Min,
        1 => rect.Min + new Vector2(border.Left, border.Bottom) * scale,
        2 => rect.Max - new Vector2(border.Right, border.Top) * scale,
        _ => rect.Max,
    };
}

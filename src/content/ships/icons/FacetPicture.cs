using SkiaSharp;

namespace Corvane.Content;

/// <summary>A picture of flat triangles with a depth for each pixel, since parts that pierce each other have no order.</summary>
internal sealed class FacetPicture(int width, int height)
{
    private readonly SKColor[] _pixels = new SKColor[width * height];
    private readonly float[] _depths = [.. Enumerable.Repeat(float.MaxValue, width * height)];

    /// <summary>The corners are in pixels, and their z grows with distance.</summary>
    public void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor color)
    {
        Bounds box = Bounds.Around([a, b, c]);
        for (int y = int.Max((int)box.Min.Y, 0); y < MathF.Min(box.Max.Y, height); y++)
        {
            for (int x = int.Max((int)box.Min.X, 0); x < MathF.Min(box.Max.X, width); x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                Vector3 shares = new Vector3(Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel)) / Area(a, b, c);
                float depth = Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z));
                if (Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && depth < _depths[y * width + x])
                    (_depths[y * width + x], _pixels[y * width + x]) = (depth, color);
            }
        }
    }

    public void DrawOn(SKCanvas canvas, SKRect place)
    {
        using var bitmap = new SKBitmap(width, height) { Pixels = _pixels };
        using SKImage image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}

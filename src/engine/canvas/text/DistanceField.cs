using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>A picture of the distance to an outline, from which a shader draws a crisp edge at any size.</summary>
internal sealed class DistanceField
{
    /// <summary>The distance, in texels, at which the field reaches black or white. The text shader assumes the same.</summary>
    public const int Reach = 4;

    private const float ChordLength = 3;

    private readonly float[] _squares;
    private readonly SKRectI _bounds;
    private readonly float _range;

    public DistanceField(SKPath outline, float thickening)
    {
        _range = Reach + thickening;
        _bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, _range, _range), outwards: true);
        _squares = new float[Width * Height];
        _squares.AsSpan().Fill(_range * _range);

        // Overlapping strokes would leave seams where their edges run inside the letter.
        using SKPath? merged = outline.Simplify();
        Trace(merged ?? outline);
        Texels = Encode(outline, thickening);
    }

    public int Width => _bounds.Width;

    public int Height => _bounds.Height;

    /// <summary>The lower left corner as seen from the glyph's origin.</summary>
    public Vector2 Corner => new(_bounds.Left, _bounds.Top);

    /// <summary>Rows from the bottom; 128 is the edge and more is inside.</summary>
    public byte[] Texels { get; }

    private void Trace(SKPath outline)
    {
        using SKPath.Iterator segments = outline.CreateIterator(forceClose: true);
        Span<SKPoint> p = stackalloc SKPoint[4];
        for (SKPathVerb verb; (verb = segments.Next(p)) != SKPathVerb.Done;)
        {
            (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (Local(p[0]), Local(p[1]), Local(p[2]), Local(p[3]));
            if (verb is SKPathVerb.Line)
                TraceLine(a, b);
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                TraceCurve(a, Vector2.Lerp(a, b, 2 / 3f), Vector2.Lerp(c, b, 2 / 3f), c);
            else if (verb is SKPathVerb.Cubic)
                TraceCurve(a, b, c, d);
        }
    }

    private Vector2 Local(SKPoint point) => new(point.X - _bounds.Left, point.Y - _bounds.Top);

    private void TraceCurve(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        int chords = 2 + (int)(((b - a).Length() + (c - b).Length() + (d - c).Length()) / ChordLength);
        Vector2 from = a;
        for (int i = 1; i <= chords; i++)
        {
            float t = i / (float)chords, s = 1 - t;
            Vector2 to = s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
            TraceLine(from, to);
            from = to;
        }
    }

    // Most glyphs are drawn as the first screen opens, before the runtime would have got round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TraceLine(Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        Vector2 projection = along / float.Max(along.LengthSquared(), 1e-9f);
        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(_range), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(from, to) + new Vector2(_range), new Vector2(Width, Height));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                Vector2 point = new Vector2(x + 0.5f, y + 0.5f) - from;
                Vector2 away = point - along * float.Clamp(Vector2.Dot(point, projection), 0, 1);
                ref float square = ref _squares[y * Width + x];
                square = float.Min(square, away.LengthSquared());
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private byte[] Encode(SKPath outline, float thickening)
    {
        using var coverage = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-_bounds.Left, -_bounds.Top);
        canvas.DrawPath(outline, paint);

        ReadOnlySpan<byte> covered = coverage.GetPixelSpan();
        (int width, int stride) = (Width, coverage.RowBytes);
        var texels = new byte[_squares.Length];
        for (int i = 0; i < texels.Length; i++)
        {
            float inwards = float.Sqrt(_squares[i]) * (covered[i / width * stride + i % width] >= 128 ? 1 : -1) + thickening;
            texels[i] = (byte)float.Clamp(128 + inwards / Reach * 127.5f, 0, 255);
        }

        return texels;
    }
}

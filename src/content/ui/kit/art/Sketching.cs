/*
 * Wraps SkiaSharp in short helpers that the art classes import statically. A caller makes a paint
 * with Solid, Line or one of the fades, may alter it with Stroked or Blurred, and passes it to
 * Draw with path data or to Write with a word. Polygon and Around turn computed points into such
 * path data.
 */
using System.Globalization;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.Content;

/// <summary>Draws shapes that are given as SVG path data, and words in the display face.</summary>
public static class Sketching
{
    private static readonly SKTypeface DisplayFace =
        SKTypeface.FromFamilyName("Inter", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic);

    public static SKPaint Solid(Color color) => new() { IsAntialias = true, ColorF = ToSkia(color) };

    public static SKPaint Line(Color color, float width) => Solid(color).Stroked(width);

    /// <summary>
    /// Without positions the colours are spread evenly, so four of them fall at 0, 1/3, 2/3 and 1.
    /// Clamp carries the end colours on beyond both points.
    /// </summary>
    public static SKPaint Fade(Vector2 from, Vector2 to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), ToSkia(colors), SKShaderTileMode.Clamp));

    public static SKPaint FadeDown(float top, float bottom, params Color[] colors) => Fade(new(0, top), new(0, bottom), colors);

    public static SKPaint FadeOut(Vector2 centre, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Clockwise from three o'clock.</summary>
    public static SKPaint FadeRound(Vector2 centre, params Color[] colors) =>
        Shaded(SKShader.CreateSweepGradient(new SKPoint(centre.X, centre.Y), ToSkia(colors)));

    /// <summary>
    /// Changes the paint it is given and returns that same one, so a paint should not be stroked
    /// while it is still needed for filling.
    /// </summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }

    /// <summary>
    /// Each result opens with M and closes with Z, so several can be joined into one path. The
    /// invariant culture keeps the decimal point in every language.
    /// </summary>
    public static string Polygon(params IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => string.Create(CultureInfo.InvariantCulture, $"{corner.X:F3} {corner.Y:F3}")))}Z";

    /// <summary>A point at an angle that runs clockwise from twelve o'clock.</summary>
    public static Vector2 Around(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    public static void Draw(this SKCanvas canvas, string shape, SKPaint paint)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a path: {shape}");
        canvas.DrawPath(path, paint);
    }

    /// <summary>Centres the capitals on a point, and narrows them if a stand-in font would overrun their room.</summary>
    public static void Write(this SKCanvas canvas, string text, Vector2 centre, float size, float room, SKPaint paint)
    {
        using var font = new SKFont(DisplayFace, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var shaper = new SKShaper(DisplayFace);
        float width = shaper.Shape(text, font).Width;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        // Follows the move to the centre, so that the word narrows evenly towards its middle. A
        // width of 500 in a room of 400 gives 0.8; a word that fits keeps its width.
        canvas.Scale(MathF.Min(1, room / width), 1);
        // The baseline lies 0.364 of the size below the centre, half the height of capitals that
        // are 0.728 of it tall.
        canvas.DrawShapedText(shaper, text, -width / 2, size * 0.364f, SKTextAlign.Left, font, paint);
    }

    private static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, IsDither = true, Shader = shader };

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKColor[] ToSkia(Color[] colors) => [.. colors.Select(color => (SKColor)ToSkia(color))];
}

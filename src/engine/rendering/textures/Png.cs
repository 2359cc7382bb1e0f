/*
 * Turns raw RGBA rows into PNG bytes and back through a temporary Skia bitmap, both ways in the
 * layout from InfoOf. The caller must keep the width and height, since Decode checks them rather
 * than reporting them.
 */
using SkiaSharp;

namespace Corvane.Engine.Rendering;

/// <summary>Opaque RGBA pixels, top row first, kept as PNG: a fifth of their size for the painted skies.</summary>
public static class Png
{
    private const int Effort = 6;

    public static byte[] Encode(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(InfoOf(width, height));
        // CopyTo throws if the pixels exceed width × height × 4 bytes.
        pixels.CopyTo(bitmap.GetPixelSpan());
        using SKData png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, Effort))
            ?? throw new InvalidOperationException($"A picture of {width} × {height} could not be made a PNG.");
        return png.ToArray();
    }

    /// <exception cref="InvalidDataException">It is no PNG, or not of this size.</exception>
    public static void Decode(byte[] png, Span<byte> into, int width, int height)
    {
        SKImageInfo info = InfoOf(width, height);
        using SKCodec codec = SKCodec.Create(new MemoryStream(png))
            ?? throw new InvalidDataException("The picture is not a PNG.");
        if (codec.Info.Width != width || codec.Info.Height != height)
            throw new InvalidDataException($"The picture is {codec.Info.Width} × {codec.Info.Height}, not {width} × {height}.");

        using var bitmap = new SKBitmap(info);
        // Anything but full success throws, a truncated picture included, before the caller's span
        // is touched.
        if (codec.GetPixels(info, bitmap.GetPixels()) is not SKCodecResult.Success and var result)
            throw new InvalidDataException($"The picture cannot be read: {result}.");
        // The span needs at least width × height × 4 bytes, or this throws.
        bitmap.GetPixelSpan().CopyTo(into);
    }

    /// <summary>
    /// Opaque has Skia disregard the fourth byte, so alpha is lost in a round trip.
    /// </summary>
    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
}

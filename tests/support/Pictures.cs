using SkiaSharp;

namespace Corvane.Tests;

/// <summary>Looks at, and keeps, what has been drawn.</summary>
internal static class Pictures
{
    /// <summary>The colour at a point from 0 to 1 each way, counted from the bottom left.</summary>
    public static Color At(this Texture picture, float x, float y) =>
        picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height));

    public static void Save(this Texture picture, string path)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < picture.Height; row++)
        {
            picture.Pixels.Slice(row * picture.BytesPerRow, picture.BytesPerRow)
                .CopyTo(bitmap.GetPixelSpan()[((picture.Height - 1 - row) * bitmap.RowBytes)..]);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}

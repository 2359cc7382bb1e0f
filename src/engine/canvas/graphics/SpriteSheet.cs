using System.IO.Compression;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>Paints vector art and packs it into the file that a <see cref="SpriteAtlas"/> reads.</summary>
/// <param name="density">Texels to a canvas unit.</param>
public sealed class SpriteSheet(float density = 2, int width = 2048)
{
    private const int MostHeight = 8192;

    // Each picture's edge is repeated this far out, so that its smaller mipmaps do not take in a neighbour.
    private const int Margin = 8;

    private readonly List<Picture> _pictures = [];

    /// <param name="paint">Draws in canvas units, with the origin at the top left and y pointing down.</param>
    public void Add(string name, float pictureWidth, float pictureHeight, Action<SKCanvas> paint, Insets border = default) =>
        _pictures.Add(new Picture(name, new Vector2(pictureWidth, pictureHeight), border, paint));

    public void Write(Stream stream)
    {
        var packer = new ShelfPacker(width, MostHeight);
        List<(Picture Picture, SKRectI Place)> placed =
            [.. _pictures.OrderByDescending(picture => picture.Size.Y).Select(picture => (picture, Place(picture, packer)))];

        using var sheet = new SKBitmap(width, int.Max(Margin, packer.UsedHeight), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        using var writer = new BinaryWriter(new DeflateStream(stream, CompressionLevel.Fastest, leaveOpen: true));
        Write(writer, sheet.Width, sheet.Height, placed.Count);
        foreach (((string name, Vector2 size, Insets border, Action<SKCanvas> paint), SKRectI place) in placed)
        {
            Paint(canvas, place, size, paint);
            writer.Write(name);
            Write(writer, place.Left, place.Top, place.Width, place.Height, size.X, size.Y);
            Write(writer, border.Left, border.Top, border.Right, border.Bottom);
        }

        writer.Write(sheet.GetPixelSpan());
    }

    /// <summary>The atlas at once, without a file in between.</summary>
    public SpriteAtlas ToAtlas(string name)
    {
        using var file = new MemoryStream();
        Write(file);
        file.Position = 0;
        return SpriteAtlas.Read(name, file);
    }

    private static void Write(BinaryWriter writer, params ReadOnlySpan<float> numbers)
    {
        foreach (float number in numbers)
            writer.Write(number);
    }

    private static int WithMargins(int length) => (length + 3 * Margin - 1) / Margin * Margin;

    private SKRectI Place(Picture picture, ShelfPacker packer)
    {
        (int across, int down) = ((int)float.Ceiling(picture.Size.X * density), (int)float.Ceiling(picture.Size.Y * density));
        return packer.TryPlace(WithMargins(across), WithMargins(down), out var corner)
            ? SKRectI.Create(corner.X + Margin, corner.Y + Margin, across, down)
            : throw new InvalidOperationException($"The sprite \"{picture.Name}\" does not fit on a sheet {width} texels wide.");
    }

    private static void Paint(SKCanvas sheet, SKRectI place, Vector2 size, Action<SKCanvas> paint)
    {
        using var picture = new SKBitmap(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();

        // A texture's rows run from the bottom up.
        canvas.Translate(0, place.Height);
        canvas.Scale(place.Width / size.X, -place.Height / size.Y);
        paint(canvas);

        SKMatrix toPlace = SKMatrix.CreateTranslation(place.Left, place.Top);
        using SKShader repeated = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, toPlace);
        using var brush = new SKPaint { Shader = repeated };
        sheet.DrawRect(SKRect.Inflate(place, Margin, Margin), brush);
    }

    private sealed record Picture(string Name, Vector2 Size, Insets Border, Action<SKCanvas> Paint);
}

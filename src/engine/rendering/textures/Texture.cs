namespace Corvane.Engine.Rendering;

/// <summary>A picture in memory. Its first row lies at v = 0.</summary>
public sealed class Texture(int width, int height, TextureFormat format = TextureFormat.Rgba8) : TextureBase(width, height)
{
    private readonly byte[] _pixels = new byte[width * height * SizeOf(format)];
    private (int First, int End) _changedRows = (0, height);
    private byte[][] _mipmaps = [];

    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    public TextureFormat Format => format;

    public bool Mipmaps { get; init; }

    public int BytesPerRow => Width * SizeOf(format);

    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>The halvings made by <see cref="MakeMipmaps"/> since the last write, largest first; else none.</summary>
    public IReadOnlyList<byte[]> MadeMipmaps => _mipmaps;

    /// <summary>Makes a texture by asking for the colour at each pixel's texture coordinates.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool mipmaps = false)
    {
        var texture = new Texture(width, height) { Mipmaps = mipmaps };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    public Color GetPixel(int x, int y) => format == TextureFormat.R8
        ? new Color(1, 1, 1, _pixels[Offset(x, y)] / 255f)
        : Rgba8.Read(_pixels.AsSpan(Offset(x, y)));

    public void SetPixel(int x, int y, Color color)
    {
        Span<byte> bytes = stackalloc byte[Rgba8.Size];
        Rgba8.Write(color, bytes);
        Write(x, y, 1, 1, bytes[^SizeOf(format)..]);
    }

    public void Write(ReadOnlySpan<byte> pixels) => Write(0, 0, Width, Height, pixels);

    /// <summary>Replaces a rectangle with tightly packed rows. Only the rows it touches are uploaded again.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(x + width, Width);

        int rowLength = width * SizeOf(format);
        for (int row = 0; row < height; row++)
            pixels.Slice(row * rowLength, rowLength).CopyTo(_pixels.AsSpan(Offset(x, y + row)));
        _changedRows = (int.Min(_changedRows.First, y), int.Max(_changedRows.End, y + height));
        _mipmaps = [];
        Version++;
    }

    /// <summary>
    /// Halves the picture down to one pixel here and on the spare cores: a software renderer left to make them itself
    /// takes a tenth of a second for a big picture, on the thread that draws.
    /// </summary>
    public void MakeMipmaps()
    {
        var levels = new List<byte[]>();
        (int width, int height, byte[] above) = (Width, Height, _pixels);
        while (width > 1 || height > 1)
        {
            (int halfWidth, int halfHeight) = (int.Max(width / 2, 1), int.Max(height / 2, 1));
            levels.Add(above = Halve(above, width, height, halfWidth, halfHeight));
            (width, height) = (halfWidth, halfHeight);
        }

        _mipmaps = [.. levels];
        Version++;
    }

    /// <summary>The rows written since the device last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int first, int end) = _changedRows;
        _changedRows = (Height, 0);
        return (first, int.Max(end - first, 0));
    }

    /// <summary>Averages each block of two by two pixels, a row of blocks on each worker. An odd last row or column is left out.</summary>
    private byte[] Halve(byte[] above, int width, int height, int halfWidth, int halfHeight)
    {
        int size = SizeOf(format);
        byte[] half = new byte[halfWidth * halfHeight * size];
        Parallel.For(0, halfHeight, y =>
        {
            ReadOnlySpan<byte> top = above.AsSpan(2 * y * width * size, width * size);
            ReadOnlySpan<byte> bottom = above.AsSpan(int.Min((2 * y) + 1, height - 1) * width * size, width * size);
            Span<byte> row = half.AsSpan(y * halfWidth * size, halfWidth * size);
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (2 * x * size, int.Min((2 * x) + 1, width - 1) * size);
                for (int channel = 0; channel < size; channel++)
                {
                    int sum = top[left + channel] + top[right + channel] + bottom[left + channel] + bottom[right + channel];
                    row[(x * size) + channel] = (byte)((sum + 2) / 4);
                }
            }
        });
        return half;
    }

    private int Offset(int x, int y) => (y * Width + x) * SizeOf(format);

    private static int SizeOf(TextureFormat format) => format == TextureFormat.R8 ? 1 : Rgba8.Size;
}

using System.Buffers;
using System.Runtime.ExceptionServices;

namespace Corvane.Engine.Rendering;

/// <summary>Six square RGBA faces, in the order +x, -x, +y, -y, +z, -z, each as seen from inside and top row first.</summary>
public sealed class Cubemap(int size) : TextureBase(size, size)
{
    public const int FaceCount = 6;

    private static readonly (Vector3 Forward, Vector3 Up)[] Views =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private readonly byte[] _pixels = new byte[FaceCount * size * size * Rgba8.Size];

    public int Size => Width;

    /// <summary>All six faces, one after another.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    private int BytesPerFace => _pixels.Length / FaceCount;

    /// <summary>Makes a cube map by asking, on several threads, for the colour seen in each direction.</summary>
    public static Cubemap Paint(int size, Func<Vector3, Color> colorTowards)
    {
        var cubemap = new Cubemap(size);
        Parallel.For(0, FaceCount * size, row =>
        {
            (int face, int y) = int.DivRem(row, size);
            for (int x = 0; x < size; x++)
                Rgba8.Write(colorTowards(cubemap.Direction(face, x, y)), cubemap.Pixel(face, x, y));
        });
        return cubemap;
    }

    public ReadOnlySpan<byte> Face(int face) => Pixels.Slice(face * BytesPerFace, BytesPerFace);

    public Color GetPixel(int face, int x, int y) => Rgba8.Read(Pixel(face, x, y));

    public void SetPixel(int face, int x, int y, Color color)
    {
        Rgba8.Write(color, Pixel(face, x, y));
        Version++;
    }

    /// <summary>
    /// Has each face written in place, where <see cref="Face"/> reads it, which spares a copy of them; the six on several
    /// threads.
    /// </summary>
    /// <exception cref="Exception">The first that a face's writing threw.</exception>
    public void WriteFaces(SpanAction<byte, int> fill)
    {
        try
        {
            Parallel.For(0, FaceCount, face => fill(_pixels.AsSpan(face * BytesPerFace, BytesPerFace), face));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
        Version++;
    }

    /// <summary>The unit direction from the centre of the cube through the middle of a pixel.</summary>
    public Vector3 Direction(int face, int x, int y)
    {
        (Vector3 forward, Vector3 up) = Views[face];
        Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) * 2 / Size - Vector2.One;
        return Vector3.Normalize(forward + Vector3.Cross(up, forward) * offset.X - up * offset.Y);
    }

    internal static (Vector3 Forward, Vector3 Up) ViewOf(int face) => Views[face];

    private Span<byte> Pixel(int face, int x, int y) => _pixels.AsSpan(((face * Size + y) * Size + x) * Rgba8.Size, Rgba8.Size);
}

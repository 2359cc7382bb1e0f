using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>Paints over what is seen in a direction, which is of unit length.</summary>
public delegate Color SkyLayer(Vector3 direction, Color behind);

/// <summary>
/// A sky as layers, the farthest first, which the baker paints into a cube map. It is at its sharpest ahead, along +z.
/// </summary>
public sealed class Sky(string name, SkyLayer[] layers, [CallerFilePath] string file = "")
{
    /// <summary>About the angle of a pixel straight ahead, in radians: the width to give an edge.</summary>
    public const float Pixel = 2 * Squeeze / Size;

    private const int Size = 640;
    private const float Squeeze = 0.45f;

    public string Name => name;

    public string Bundle => $"sky-{name}";

    /// <summary>The file that describes the sky, which lies in the folder of skies.</summary>
    public string Source => $"src/content/worlds/skies/{Path.GetFileName(file)}";

    /// <summary>With a sea, the lower half is the upper one's reflection.</summary>
    public SkySea? Sea { get; init; }

    /// <summary>A material for any baked skies. Unlike <see cref="Materials.Sky"/>, it knows how their pixels are spread.</summary>
    public static Material MaterialOf(Cubemap baked) => new(Materials.Sky(baked)) { ["SkyFrame"] = new Vector3(1, 0, Squeeze) };

    /// <summary>The direction so many degrees to the right of straight ahead, and above the horizon.</summary>
    public static Vector3 Towards(float right, float up) => Quaternion.Euler(-up, right, 0) * Vector3.Forward;

    public Cubemap Load()
    {
        var cubemap = new Cubemap(Size) { Name = name };
        cubemap.WriteFaces((pixels, face) => Png.Decode(Baked.Read(Bundle, FaceEntry(face)), pixels, Size, Size));
        return cubemap;
    }

    /// <summary>
    /// Each face as a PNG of its own, as <see cref="Load"/> reads them: six read side by side take half the time of one
    /// PNG of all six, which the world waits for before its ready screen.
    /// </summary>
    public IEnumerable<(string Entry, byte[] Png)> Bake()
    {
        Cubemap painted = Paint();
        return Enumerable.Range(0, Cubemap.FaceCount)
            .Select(face => (FaceEntry(face), Png.Encode(painted.Face(face), Size, Size)));
    }

    public string FaceEntry(int face) => $"{name}/{face}";

    public Cubemap Paint() => Cubemap.Paint(Size, place =>
    {
        var direction = Vector3.Normalize(place with { Z = place.Z / Squeeze });
        Color color = direction.Y < 0 && Sea is not null ? Sea.Reflect(direction, Layered) : Layered(direction);

        // A little grain keeps slow gradients from showing bands.
        float grain = (SkyNoise.Hash((int)(place.X * 4096), (int)(place.Y * 4096)) - 0.5f) / 255;
        return (color + new Color(grain, grain, grain)).WithAlpha(1);
    });

    private Color Layered(Vector3 direction)
    {
        Color color = Color.Black;
        foreach (SkyLayer layer in layers)
            color = layer(direction, color);
        return color;
    }
}

namespace Corvane.Engine.Rendering;

/// <summary>A picture that lives on the device, to draw into and to sample.</summary>
public sealed class RenderTexture(
    int width, int height, RenderFormat format = RenderFormat.Rgba8, bool depth = false, int samples = 1)
    : TextureBase(width, height)
{
    private const int FramesKeptIdle = 120;
    private static readonly List<RenderTexture> Idle = [];
    private int _idleFrames;

    public RenderFormat Format => format;

    public bool HasDepth => depth;

    public int Samples => samples;

    private (int, int, RenderFormat, bool, int) Shape => (Width, Height, format, depth, samples);

    /// <summary>Borrows a temporary texture, at least a pixel large and with any content, until <see cref="Release"/>.</summary>
    public static RenderTexture Borrow(
        int width, int height, RenderFormat format = RenderFormat.Rgba8, bool depth = false, int samples = 1)
    {
        (width, height) = (int.Max(width, 1), int.Max(height, 1));
        for (int i = Idle.Count - 1; i >= 0; i--)
        {
            RenderTexture texture = Idle[i];
            if (texture.Shape != (width, height, format, depth, samples))
                continue;

            Idle.RemoveAt(i);
            (texture.Filter, texture.Wrap) = (TextureFilter.Bilinear, TextureWrap.Clamp);
            return texture;
        }

        return new RenderTexture(width, height, format, depth, samples);
    }

    public void Release()
    {
        _idleFrames = 0;
        Idle.Add(this);
    }

    /// <summary>Frees the temporaries that nobody has wanted for a while, such as those of an earlier window size.</summary>
    internal static void AgeIdle()
    {
        for (int i = Idle.Count - 1; i >= 0; i--)
        {
            if (++Idle[i]._idleFrames < FramesKeptIdle)
                continue;

            Idle[i].Destroy();
            Idle.RemoveAt(i);
        }
    }
}

namespace Corvane.Engine.Rendering;

/// <summary>Anything that a shader can sample.</summary>
public abstract class TextureBase : Asset
{
    private protected TextureBase(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    /// <summary>Rises whenever the pixels are written.</summary>
    public int Version { get; private protected set; }
}

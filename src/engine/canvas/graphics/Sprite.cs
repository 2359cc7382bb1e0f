using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>A picture within a texture whose colours are premultiplied by their alpha.</summary>
public sealed class Sprite : Asset
{
    public required Texture Texture { get; init; }

    public Rect UV { get; init; } = new(0, 0, 1, 1);

    /// <summary>The size that the picture was drawn for, in canvas units, however many texels it has.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The edges that keep their size when the sprite is stretched, in canvas units.</summary>
    public Insets Border { get; init; }
}

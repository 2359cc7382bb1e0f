namespace Corvane.Engine.Rendering;

/// <summary>What a camera draws over.</summary>
public enum ClearMode
{
    /// <summary>The sky, or the background colour where there is none.</summary>
    Sky,
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    DepthOnly,
}

namespace Corvane.Engine.Rendering;

/// <summary>Landmarks in the order of drawing, which runs from 0 to 4095.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>The sky comes after solid things, so that only the pixels they leave are shaded.</summary>
    public const int Sky = 2500;

    public const int Transparent = 3000;

    public const int Additive = 3100;
}

namespace Corvane.Engine.Rendering;

/// <summary>The bytes of a texture's pixel.</summary>
public enum TextureFormat
{
    Rgba8,

    /// <summary>One byte of coverage, which shaders see as white with that alpha.</summary>
    R8,
}

namespace Corvane.Engine.Rendering;

/// <summary>What lies beyond a texture's edges.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

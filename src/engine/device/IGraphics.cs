using Corvane.Engine.Rendering;

namespace Corvane.Engine;

/// <summary>Turns draw lists into pixels. It uploads the assets they name, again whenever their version changes.</summary>
public interface IGraphics
{
    bool Supports(RenderFormat format);

    /// <summary>Draws the list at once, so the caller may change the list and its materials afterwards.</summary>
    void Draw(DrawList list);

    /// <summary>Uploads a picture or a cube map now, or starts to beside the main thread, rather than when it is first drawn.</summary>
    /// <remarks>The texture must not change until it has been drawn once.</remarks>
    void Upload(TextureBase texture);

    /// <summary>Compiles the program for a pass of a material now, or starts to, rather than when it is first drawn.</summary>
    void Compile(Material material, int pass);

    /// <summary>Copies a target's pixels as RGBA bytes, the bottom row first.</summary>
    void Read(RenderTexture source, Span<byte> pixels);

    /// <summary>Puts a finished frame in the middle of the window.</summary>
    void Present(RenderTexture frame);
}

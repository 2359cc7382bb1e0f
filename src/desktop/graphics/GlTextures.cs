using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>All the textures and targets on the device.</summary>
internal sealed class GlTextures(GL gl, GlLoader loader)
{
    private readonly GlCache<TextureBase, GlTexture> _images =
        new(image => new GlTexture(gl, image is Cubemap ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D));

    private readonly Cubemap _black = new(1);

    public GlCache<RenderTexture, GlTarget> Targets { get; } = new(target => new GlTarget(gl, target));

    /// <summary>Binds a texture, up to date. A missing picture reads as white, and a missing cube map as black.</summary>
    public void Bind(int unit, TextureBase? texture, bool wantsCube)
    {
        if (!texture.IsAlive() || texture is Cubemap != wantsCube)
            texture = wantsCube ? _black : Engine.Rendering.Texture.White;

        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        (texture is RenderTexture target ? Targets[target].Texture : _images[texture]).Bind(texture);
    }

    /// <summary>Uploads a picture or a cube map on the loader's thread.</summary>
    public void Upload(TextureBase texture)
    {
        if (texture is RenderTexture)
            Bind(0, texture, wantsCube: texture is Cubemap);
        else
            _images[texture].Load(texture, loader);
    }

    public void Sweep()
    {
        _images.Sweep();
        Targets.Sweep();
    }
}

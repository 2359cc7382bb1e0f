/*
 * Keeps one OpenGL texture in step with an engine texture, cube map or render texture. Bind and
 * Load both end in BindOnly, which binds the handle, uploads when the source's version differs
 * from the one last seen, and sets the sampling when that has changed. Load does this on the
 * loader's thread. Bind, Load and Dispose first wait for a load under way, which keeps its changes
 * to the remembered version and sampling from overlapping theirs.
 */
using Silk.NET.OpenGL;
using Texture = Corvane.Engine.Rendering.Texture;

namespace Corvane.Desktop;

/// <summary>A picture or a cube map on the device.</summary>
internal sealed class GlTexture(GL gl, TextureTarget kind) : IDisposable
{
    /// <summary>
    /// A one-channel picture reads as white, with its single value in alpha.
    /// </summary>
    private static readonly int[] WhiteWithCoverage = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];

    /// <summary>
    /// Null until the first upload, which therefore has to define the whole image.
    /// </summary>
    private int? _version;
    private (TextureFilter, TextureWrap)? _sampling;
    private Lazy<uint>? _loading;

    public uint Handle { get; } = gl.GenTexture();

    public void Bind(TextureBase source)
    {
        FinishLoading();
        BindOnly(source);
    }

    /// <summary>Brings the copy up to date on the loader's thread. A bind before it has finished waits for it.</summary>
    public void Load(TextureBase source, GlLoader loader)
    {
        FinishLoading();
        // The waiting job does not keep the source alive. If the source is collected first,
        // nothing is uploaded and the version stays as it was.
        var asset = new WeakReference<TextureBase>(source);
        _loading = loader.Run(() =>
        {
            if (asset.TryGetTarget(out TextureBase? alive))
                BindOnly(alive);
            // A texture left bound in one context would outlive its deletion in another.
            gl.BindTexture(kind, 0);
            return Handle;
        }, fillsTextures: true);
    }

    public void Dispose()
    {
        FinishLoading();
        gl.DeleteTexture(Handle);
    }

    private void FinishLoading()
    {
        _ = _loading?.Value;
        _loading = null;
    }

    private void BindOnly(TextureBase source)
    {
        gl.BindTexture(kind, Handle);
        if (_version != source.Version)
            Upload(source);
        if (_sampling != (source.Filter, source.Wrap))
            SetSampling(source);
        (_version, _sampling) = (source.Version, (source.Filter, source.Wrap));
    }

    private void Upload(TextureBase source)
    {
        switch (source)
        {
            case Texture texture:
                Upload(texture);
                break;
            case Cubemap cubemap:
                for (int face = 0; face < Cubemap.FaceCount; face++)
                    Define(TextureTarget.TextureCubeMapPositiveX + face, source, InternalFormat.Rgba8, cubemap.Face(face));
                break;
            case RenderTexture target:
                // No pixels are passed: this only reserves storage, which drawing fills.
                Define(kind, source, GlTarget.FormatOf(target), []);
                break;
        }
    }

    private void Upload(Texture texture)
    {
        bool isCoverage = texture.Format == TextureFormat.R8;
        InternalFormat format = isCoverage ? InternalFormat.R8 : InternalFormat.Rgba8;
        (int first, int count) = texture.TakeChangedRows();
        // The upload starts at the first changed row: row 10, at 256 bytes a row, skips 2560
        // bytes.
        ReadOnlySpan<byte> rows = texture.Pixels[(first * texture.BytesPerRow)..];
        if (_version is null)
            Define(kind, texture, format, texture.Pixels);
        else if (count > 0)
            gl.TexSubImage2D(kind, 0, 0, first, (uint)texture.Width, (uint)count, LayoutOf(format), PixelType.UnsignedByte, rows);

        if (isCoverage)
            gl.TexParameter(kind, TextureParameterName.TextureSwizzleRgba, WhiteWithCoverage);
        if (texture.Mipmaps)
            DefineMipmaps(texture, format);
    }

    private void DefineMipmaps(Texture texture, InternalFormat format)
    {
        // Without mipmaps made beforehand, the driver derives them from the level just uploaded.
        if (texture.MadeMipmaps.Count == 0)
        {
            gl.GenerateMipmap(kind);
            return;
        }

        (int width, int height) = (texture.Width, texture.Height);
        // Level 0 is the picture itself, so level 1 comes from index 0. Sides halve, rounding
        // down, but stay at least 1: 5 by 2 gives 2 by 1, then 1 by 1.
        for (int level = 1; level <= texture.MadeMipmaps.Count; level++)
        {
            (width, height) = (int.Max(width / 2, 1), int.Max(height / 2, 1));
            gl.TexImage2D(
                kind, level, format, (uint)width, (uint)height, 0, LayoutOf(format), PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)texture.MadeMipmaps[level - 1]);
        }
    }

    private void Define(TextureTarget image, TextureBase source, InternalFormat format, ReadOnlySpan<byte> pixels) =>
        gl.TexImage2D(
            image, 0, format, (uint)source.Width, (uint)source.Height, 0, LayoutOf(format), PixelType.UnsignedByte, pixels);

    private static PixelFormat LayoutOf(InternalFormat format) =>
        format == InternalFormat.R8 ? PixelFormat.Red : PixelFormat.Rgba;

    private void SetSampling(TextureBase source)
    {
        GLEnum filter = source.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        GLEnum shrinking = source is Texture { Mipmaps: true } ? GLEnum.LinearMipmapLinear : filter;
        GLEnum wrap = source.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
    }
}

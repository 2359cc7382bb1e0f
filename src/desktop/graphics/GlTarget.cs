/*
 * Gives a render texture its device objects: a colour texture to sample, a framebuffer around it
 * and, when there are several samples, a second framebuffer with a multisampled renderbuffer.
 * Drawing goes between BeginDrawing and EndDrawing, which resolves the samples into the texture.
 * Until then a multisampled target's texture lacks what was just drawn. BeginReading binds the
 * resolved picture for reading back.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A render texture on the device. A multisampled one is drawn in a second framebuffer and then resolved.</summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL _gl;
    private readonly (int Width, int Height) _size;
    private readonly uint _resolved;
    private readonly uint _drawn;
    private readonly List<uint> _renderbuffers = [];

    public GlTarget(GL gl, RenderTexture source)
    {
        (_gl, _size) = (gl, (source.Width, source.Height));
        Texture = new GlTexture(gl, TextureTarget.Texture2D);
        Texture.Bind(source);

        // A target may be made in the middle of a draw list, when a material samples it before anything has drawn into it.
        uint previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        // Both names stand for one framebuffer unless there are several samples, and EndDrawing
        // tells the cases apart by comparing them.
        _drawn = _resolved = BindNewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, Texture.Handle, level: 0);
        if (source.Samples > 1)
        {
            _drawn = BindNewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, FormatOf(source), source.Samples);
        }

        // Depth goes to the framebuffer bound last, the one drawn into, and needs the same sample
        // count as its colour: OpenGL calls a framebuffer with mixed counts incomplete.
        if (source.HasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, source.Samples);
        IsComplete = gl.CheckFramebufferStatus(FramebufferTarget.DrawFramebuffer) == GLEnum.FramebufferComplete;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, previous);
    }

    public GlTexture Texture { get; }

    public bool IsComplete { get; }

    public static InternalFormat FormatOf(RenderTexture source) => source.Format switch
    {
        RenderFormat.RgbaHalf => InternalFormat.Rgba16f,
        RenderFormat.PackedFloat => InternalFormat.R11fG11fB10f,
        _ => InternalFormat.Rgba8,
    };

    public void BeginDrawing() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);

    public void EndDrawing()
    {
        if (_drawn == _resolved)
            return;

        // Only the draw binding moves. BeginDrawing bound both, so the blit still reads from the
        // multisampled framebuffer.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(
            0, 0, _size.Width, _size.Height, 0, 0, _size.Width, _size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void BeginReading() => _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);

    public void Dispose()
    {
        // With one sample both names are the same, and OpenGL ignores a name that is already
        // deleted.
        _gl.DeleteFramebuffers([_drawn, _resolved]);
        _gl.DeleteRenderbuffers(CollectionsMarshal.AsSpan(_renderbuffers));
        Texture.Dispose();
    }

    private uint BindNewFramebuffer()
    {
        uint framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples asks for ordinary storage, so one call serves both kinds.
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.DrawFramebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}

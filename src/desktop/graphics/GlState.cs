/*
 * Turns a draw list's target and viewport, and each draw call's material, into OpenGL state. Begin
 * comes first, because it keeps the target size that turns fractions of the target into pixels,
 * and it clears the viewport's area. Apply then sets blending, culling and depth in full for one
 * call, so none of these carry over from the call before.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Sets the viewport, blending, culling and depth. Drivers ignore a state that is set already.</summary>
internal sealed class GlState
{
    private readonly GL _gl;
    private Vector2 _targetSize;

    public GlState(GL gl)
    {
        _gl = gl;
        gl.Disable(EnableCap.Dither);
        // Rows of one-byte pixels come without padding: with the default alignment of 4, a row 5
        // pixels wide would be read as 8 bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public void Begin(DrawList list)
    {
        _targetSize = new Vector2(list.Target.Width, list.Target.Height);
        (int x, int y, uint width, uint height) = InPixels(list.Viewport);
        _gl.Viewport(x, y, width, height);
        // A clear ignores the viewport and heeds the scissor, so a partial viewport is clipped
        // while it is cleared.
        Clip(list.Viewport.Size == Vector2.One ? null : list.Viewport);
        Clear(list.ClearColor, list.UsesDepth);
        Clip(null);
    }

    public void Clear(Color? color, bool depth)
    {
        if (color is { } fill)
            _gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        // The depth mask also governs clears, and the last material may have turned it off.
        _gl.DepthMask(true);
        _gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public void Apply(in DrawCall call, bool usesDepth)
    {
        Material material = call.Material;
        Blend(material.Blend);

        Switch(EnableCap.CullFace, material.Cull != CullMode.None);
        _gl.CullFace(material.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        _gl.FrontFace(call.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // OpenGL writes no depth while the test is off, so a material that only writes keeps it on
        // and passes with Always.
        Switch(EnableCap.DepthTest, usesDepth && (material.TestsDepth || material.WritesDepth));
        _gl.DepthFunc(material.TestsDepth ? DepthFunction.Lequal : DepthFunction.Always);
        _gl.DepthMask(material.WritesDepth);
    }

    private void Clip(Rect? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is null)
            return;

        (int x, int y, uint width, uint height) = InPixels(area.Value);
        _gl.Scissor(x, y, width, height);
    }

    private void Blend(BlendMode mode)
    {
        Switch(EnableCap.Blend, mode != BlendMode.Opaque);
        BlendingFactor source = mode == BlendMode.Premultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha;
        _gl.BlendFunc(source, mode == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    private (int X, int Y, uint Width, uint Height) InPixels(Rect area)
    {
        // Rounding the edges rather than the size lets neighbours meet: split at 0.5, a target 101
        // wide gives 50 and 51 pixels.
        Vector2 min = Vector2.Round(area.Min * _targetSize);
        Vector2 size = Vector2.Max(Vector2.Round(area.Max * _targetSize) - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}

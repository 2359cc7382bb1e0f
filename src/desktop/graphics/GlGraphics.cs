using Silk.NET.OpenGL;
using Shader = Corvane.Engine.Rendering.Shader;

namespace Corvane.Desktop;

/// <summary>Draws with OpenGL 3.3, in a context that the window has made current.</summary>
/// <remarks>Warmed textures and programs are made on a second thread, where the window gives it a context.</remarks>
internal sealed class GlGraphics : IGraphics, IDisposable
{
    // A software renderer starts on what it is given only once it is flushed. Handed a frame in parts of about this many
    // triangles, its threads draw one part while the next is being shaded and sorted into tiles, rather than all waiting
    // for the whole; a hardware driver merely sends its commands a little sooner.
    private const int TrianglesPerFlush = 1500;

    private readonly GL _gl;
    private readonly GlLoader _loader;
    private readonly Func<(int Width, int Height)> _windowSize;
    private readonly GlState _state;
    private readonly GlInstances _instances;
    private readonly GlTextures _textures;
    private readonly GlCache<Mesh, GlMesh> _meshes;
    private readonly GlCache<Shader, GlShader> _shaders;
    private readonly Dictionary<RenderFormat, bool> _supported;
    private int _unflushed;

    public GlGraphics(
        Func<string, nint> findFunction, Func<(int Width, int Height)> windowSize, Func<bool> makeLoaderCurrent)
    {
        (_gl, _windowSize) = (GL.GetApi(findFunction), windowSize);
        _loader = new GlLoader(_gl, makeLoaderCurrent, takesTurns: IsSoftware(_gl.GetStringS(StringName.Renderer)));
        _state = new GlState(_gl);
        _instances = new GlInstances(_gl);
        _textures = new GlTextures(_gl, _loader);
        _meshes = new(_ => new GlMesh(_gl));
        _shaders = new(_ => new GlShader(_gl));
        _supported = Enum.GetValues<RenderFormat>().ToDictionary(format => format, CanDrawInto);

        // Its entry point is looked up on first use, which allocates: better now than in the middle of a run.
        _gl.Flush();
    }

    public bool Supports(RenderFormat format) => _supported[format];

    public void Draw(DrawList list)
    {
        using GlLoader.Turn turn = _loader.TakeTurn();
        GlTarget target = _textures.Targets[list.Target];
        target.BeginDrawing();
        _state.Begin(list);
        _instances.Upload(list.Instances);
        foreach (ref readonly DrawCall call in list.Calls)
        {
            Draw(call, list);
            _unflushed += call.Mesh.Triangles(call.Submesh).Length / 3 * call.InstanceCount;
            if (_unflushed >= TrianglesPerFlush)
            {
                _gl.Flush();
                _unflushed = 0;
            }
        }

        target.EndDrawing();
    }

    public void Upload(TextureBase texture)
    {
        using GlLoader.Turn turn = _loader.TakeTurn();
        _textures.Upload(texture);
    }

    public void Compile(Material material, int pass) => _shaders[material.Shader].Prepare(material, pass, _loader);

    public void Read(RenderTexture source, Span<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, source.Width * source.Height * 4);
        using GlLoader.Turn turn = _loader.TakeTurn();
        _textures.Targets[source].BeginReading();
        _gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Present(RenderTexture frame)
    {
        using GlLoader.Turn turn = _loader.TakeTurn();
        int bar = (_windowSize().Width - frame.Width) / 2;
        _textures.Targets[frame].BeginReading();
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (_windowSize().Width > frame.Width)
            _state.Clear(Color.Black, depth: false);
        _gl.BlitFramebuffer(
            0, 0, frame.Width, frame.Height, bar, 0, bar + frame.Width, frame.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

        _meshes.Sweep();
        _shaders.Sweep();
        _textures.Sweep();
    }

    /// <summary>The driver for the main thread alone, for a call into it from outside, such as showing the frame.</summary>
    public GlLoader.Turn TakeTurn() => _loader.TakeTurn();

    public void Dispose() => _loader.Dispose();

    private static bool IsSoftware(string? renderer) =>
        renderer is not null && (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase));

    private void Draw(in DrawCall call, DrawList list)
    {
        Material material = call.Material;
        if (_shaders[material.Shader].Variant(material, list.Pass) is not { } program)
            return;

        program.Use(material, call.Properties, _textures);
        _state.Apply(call, list.UsesDepth);
        GlMesh mesh = _meshes[call.Mesh];
        mesh.Bind(call.Mesh);
        _instances.PointAt(call.FirstInstance);
        mesh.Draw(call.Submesh, call.InstanceCount);
    }

    private bool CanDrawInto(RenderFormat format)
    {
        using var probe = new GlTarget(_gl, new RenderTexture(1, 1, format));
        return probe.IsComplete;
    }
}

namespace Corvane.Engine.Rendering;

/// <summary>The way into the renderer: its device, the overlay, full-screen copies and warming.</summary>
public static class Graphics
{
    private static readonly DrawList BlitList = new();
    private static readonly PropertyId MainTex = "_MainTex";
    private static readonly PropertyId MainTexSize = "_MainTexSize";
    private static readonly PropertyBlock BlitSource = new();
    private static DrawStats _frameSoFar;

    /// <summary>Asks for flat drawing at the window's full resolution: after each camera, and at last with no camera.</summary>
    /// <remarks>Positions and clips are in screen pixels from the bottom left, and things are drawn in the order added.</remarks>
    public static event Action<DrawList, Camera?>? Overlay;

    /// <summary>Set by the host. Without a device, frames are still culled, batched and counted.</summary>
    public static IGraphics? Device { get; set; }

    public static DrawStats LastFrame { get; private set; }

    private static Material Copy => field ??= new Material(Shader.Load("copy"));

    public static bool Supports(RenderFormat format) => Device?.Supports(format) ?? true;

    /// <summary>Covers the destination with the source, through a pass of a material that reads it as "_MainTex".</summary>
    public static void Blit(TextureBase source, RenderTexture destination, Material? material = null, int pass = 0) =>
        Blit(source, destination, material, pass, DrawList.Whole);

    /// <summary>Compiles and uploads all that a tree may draw, inactive nodes included, before it is first seen.</summary>
    /// <remarks>Every new renderer, templates and pooled ones included, is warmed by itself once no load is under way.</remarks>
    public static void Warm(Node root)
    {
        if (Device is not null)
            Rehearsal.Run(root);
    }

    /// <summary>
    /// Has a tree rehearsed at the next frame, while the rest of its load is still being built. Call it on the worker once
    /// nothing that the tree draws is going to change.
    /// </summary>
    public static Node WarmAhead(Node finished)
    {
        Rehearsal.Expect(finished);
        return finished;
    }

    /// <summary>Uploads a texture that is known before anything that draws it, beside the main thread where the device can.</summary>
    public static void Warm(TextureBase texture) => Device?.Upload(texture);

    /// <summary>Compiles the program for a pass of a material that is known before anything that draws it.</summary>
    public static void Warm(Material material, int pass = 0) => Device?.Compile(material, pass);

    /// <summary>Reads back the last frame, overlay included. Its first row is the bottom one.</summary>
    public static Texture Screenshot() =>
        Read(Compositor.Frame ?? throw new InvalidOperationException("Nothing has been drawn yet."));

    private static Texture Read(RenderTexture source)
    {
        var texture = new Texture(source.Width, source.Height);
        byte[] pixels = new byte[texture.Pixels.Length];
        (Device ?? throw new InvalidOperationException("There is no graphics device.")).Read(source, pixels);
        texture.Write(pixels);
        return texture;
    }

    internal static void DrawFrame()
    {
        _frameSoFar = default;
        if (Device is not null)
            Rehearsal.CatchUp();
        ReflectionProbe.PhotographDue();
        Lighting.Publish();
        Compositor.Compose();
        RenderTexture.AgeIdle();
        LastFrame = _frameSoFar;
    }

    internal static void Blit(TextureBase source, RenderTexture destination, Material? material, int pass, Rect viewport)
    {
        BlitSource[MainTex] = source;
        BlitSource[MainTexSize] = new Vector4(source.Width, source.Height, 1f / source.Width, 1f / source.Height);
        BlitList.Begin(destination, viewport, pass);
        BlitList.Add(ScreenTriangle.Mesh, material ?? Copy, Matrix4x4.Identity, properties: BlitSource);
        Draw(BlitList);
    }

    internal static void CollectOverlay(DrawList list, Camera? camera) =>
        Guard.Run(static call => Overlay?.Invoke(call.list, call.camera), (list, camera));

    internal static void Draw(DrawList list)
    {
        list.Batch();
        _frameSoFar += list.Stats;
        Device?.Draw(list);
    }
}

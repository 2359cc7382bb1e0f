namespace Corvane.Engine.Rendering;

/// <summary>Builds a frame: each camera's picture through its effects, with the overlays between and above them.</summary>
internal static class Compositor
{
    // While one camera hands over to another, the last picture stands in for a moment; black would be seen as a flash.
    private const int FramesHeld = 12;

    private static readonly List<Camera> Cameras = [];
    private static readonly List<ImageEffect> Effects = [];
    private static readonly DrawList Flat = new();
    private static RenderTexture? _held;
    private static int _heldFrames;

    public static RenderTexture? Frame { get; private set; }

    private static Material EdgeFilter => field ??= new Material(Shader.Load("edges"));

    public static void Compose()
    {
        RenderTexture frame = SizeFrame();
        SortCameras();
        if (!Cameras.Exists(CoversScreen))
            DrawBackdrop(frame);

        foreach (Camera camera in Cameras)
        {
            Draw(camera, camera.Target ?? frame);
            if (camera.Target is null)
                DrawOverlay(frame, camera);
        }

        DrawOverlay(frame, null);
        Graphics.Device?.Present(frame);
    }

    private static RenderTexture SizeFrame()
    {
        (int width, int height) = (int.Max(Screen.Width, 1), int.Max(Screen.Height, 1));
        if (Frame?.Width == width && Frame.Height == height)
            return Frame;

        Frame?.Destroy();
        return Frame = new RenderTexture(width, height, depth: true);
    }

    // An insertion sort keeps cameras of equal depth in the order in which they were enabled.
    private static void SortCameras()
    {
        Cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = i;
            while (place > 0 && Cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            Cameras.Insert(place, Camera.All[i]);
        }
    }

    private static bool CoversScreen(Camera camera) =>
        camera is { Target: null, ClearMode: not ClearMode.DepthOnly } && camera.Viewport == DrawList.Whole;

    private static void DrawBackdrop(RenderTexture frame)
    {
        if (++_heldFrames > FramesHeld)
            Hold(null);

        if (_held is not null)
        {
            Graphics.Blit(_held, frame, EdgeFilter);
            return;
        }

        Flat.Begin(frame, DrawList.Whole, clearColor: Color.Black);
        Graphics.Draw(Flat);
    }

    private static void Draw(Camera camera, RenderTexture target)
    {
        FindEffects(camera);

        // A camera that draws over others goes straight to the target, as does one that only clears it.
        bool isLayer = camera.ClearMode == ClearMode.DepthOnly;
        if (Effects.Count == 0 && (isLayer || (camera.ClearMode == ClearMode.Color && !RendererIndex.AnySeenBy(camera))))
        {
            ScenePass.Draw(camera, camera.View, target, camera.Viewport);
            if (CoversScreen(camera))
                Hold(null);
            return;
        }

        RenderTexture picture = BorrowPicture(camera);
        if (isLayer)
            Graphics.Blit(target, picture);
        ScenePass.Draw(camera, camera.View, picture, DrawList.Whole);
        foreach (ImageEffect effect in Effects)
            picture = effect.Apply(picture);

        // Filtering is most of what a tap costs a software renderer, and a picture that fits exactly needs none.
        bool fits = picture.Width == (int)float.Round(camera.PixelRect.Width);
        picture.Filter = fits ? TextureFilter.Point : TextureFilter.Bilinear;
        Graphics.Blit(picture, target, camera.AllowsMultisampling ? null : EdgeFilter, 0, camera.Viewport);
        if (CoversScreen(camera))
            Hold(picture);
        else
            picture.Release();
    }

    private static void FindEffects(Camera camera)
    {
        Effects.Clear();
        foreach (Component component in camera.Node.Components)
        {
            if (component is ImageEffect { IsRunning: true } effect)
                Effects.Add(effect);
        }
    }

    private static RenderTexture BorrowPicture(Camera camera)
    {
        Hold(null);
        (int width, int height) = camera.Target is { } target ? (target.Width, target.Height) : Screen.RenderSize;
        Vector2 size = Vector2.Round(new Vector2(width, height) * camera.Viewport.Size);
        return RenderTexture.Borrow((int)size.X, (int)size.Y, camera.Format, depth: true, camera.Samples);
    }

    private static void Hold(RenderTexture? picture)
    {
        _held?.Release();
        (_held, _heldFrames) = (picture, 0);
    }

    private static void DrawOverlay(RenderTexture frame, Camera? camera)
    {
        Flat.Begin(frame, DrawList.Whole);
        Graphics.CollectOverlay(Flat, camera);
        if (Flat.IsEmpty)
            return;

        View.OfScreen.Publish(Flat);
        Graphics.Draw(Flat);
    }
}

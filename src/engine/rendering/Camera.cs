namespace Corvane.Engine.Rendering;

/// <summary>Draws the world as seen along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> EnabledCameras = [];

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main => EnabledCameras.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    public ClearMode ClearMode { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>One bit for each layer that it sees.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Whether closed <see cref="OcclusionPortal"/>s hide things from it.</summary>
    public bool UsesOcclusionCulling { get; set; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The narrowest width to height at which <see cref="FieldOfView"/> holds. A narrower view sees further up and
    /// down instead of losing its sides.</summary>
    public float NarrowestAspect { get; set; }

    /// <summary>The vertical angle in degrees that it draws.</summary>
    public float VerticalAngle => Aspect >= NarrowestAspect
        ? FieldOfView
        : float.RadiansToDegrees(2 * float.Atan(View.Slope(FieldOfView) * NarrowestAspect / Aspect));

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>The part of its target that it covers, from 0 to 1 each way.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Whether colours above 1 survive until its image effects.</summary>
    public bool AllowsHdr { get; set; }

    /// <summary>Whether edges are smoothed by multisampling rather than by a cheaper filter over the finished picture.</summary>
    public bool AllowsMultisampling { get; set; }

    /// <summary>Its viewport in pixels of the screen or of its target.</summary>
    public Rect PixelRect
    {
        get
        {
            (int width, int height) = Target is null ? (Screen.Width, Screen.Height) : (Target.Width, Target.Height);
            return new Rect(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Frustum Frustum => new(View.ViewProjection);

    internal static ListView<Camera> All => new(EnabledCameras);

    internal RenderFormat Format =>
        AllowsHdr && Graphics.Supports(RenderFormat.RgbaHalf) ? RenderFormat.RgbaHalf : RenderFormat.Rgba8;

    internal int Samples => AllowsMultisampling ? 4 : 1;

    internal View View => new(Node.Position, Node.Forward, Node.Up, Projection());

    public bool Sees(int layer) => (CullingMask >> layer & 1) == 1;

    /// <summary>Where a point is seen: x and y from 0 to 1 across the view, z its distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 offset = point - Node.Position;
        float distance = Vector3.Dot(offset, Node.Forward);
        var across = new Vector2(Vector3.Dot(offset, Node.Right), Vector3.Dot(offset, Node.Up));
        return new Vector3(across / SizeAt(distance) + new Vector2(0.5f), distance);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 across = new Vector2(point.X - 0.5f, point.Y - 0.5f) * SizeAt(point.Z);
        return Node.Position + Node.Right * across.X + Node.Up * across.Y + Node.Forward * point.Z;
    }

    /// <summary>Fills a cube map with the view all round the camera, enabled or not. False where there is no device.</summary>
    public bool RenderTo(Cubemap cubemap) => CubemapCapture.TryRender(this, cubemap);

    protected override void OnEnabled() => EnabledCameras.Add(this);

    protected override void OnDisabled() => EnabledCameras.Remove(this);

    private Vector2 SizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? OrthographicSize : distance * View.Slope(VerticalAngle));

    private Matrix4x4 Projection() => IsOrthographic
        ? View.Orthographic(SizeAt(0), NearClip, FarClip)
        : View.Perspective(VerticalAngle, Aspect, NearClip, FarClip);
}

namespace Corvane.Engine.Rendering;

/// <summary>A point of view, and the projection that takes what it sees to the cube from -1 to 1.</summary>
internal readonly record struct View(Vector3 Position, Vector3 Forward, Vector3 Up, Matrix4x4 Projection)
{
    private static readonly PropertyId ViewProjectionId = "ViewProjection";
    private static readonly PropertyId PositionId = "CameraPosition";
    private static readonly PropertyId RightId = "CameraRight";
    private static readonly PropertyId UpId = "CameraUp";
    private static readonly PropertyId ForwardId = "CameraForward";
    private static readonly PropertyId SlopeId = "CameraSlope";
    private static readonly PropertyId SizeId = "ViewSize";

    /// <summary>The view in which a unit is a screen pixel, counted from the bottom left.</summary>
    public static View OfScreen => new(
        new Vector3(Screen.Width, Screen.Height, 0) / 2, Vector3.UnitZ, Vector3.UnitY,
        Orthographic(new Vector2(Screen.Width, Screen.Height), -10_000, 10_000));

    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * Projection;

    /// <summary>How far the top of the view rises over a unit of distance. A view of 180 degrees has no projection.</summary>
    public static float Slope(float fieldOfView) => float.Tan(float.DegreesToRadians(float.Clamp(fieldOfView, 1, 179)) / 2);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) => new()
    {
        M11 = 1 / (Slope(fieldOfView) * aspect),
        M22 = 1 / Slope(fieldOfView),
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    public static Matrix4x4 Orthographic(Vector2 size, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / (far - near));

    /// <summary>Makes this the view that shaders see while drawing a list.</summary>
    public void Publish(DrawList list)
    {
        ShaderGlobals.Set(ViewProjectionId, ViewProjection);
        ShaderGlobals.Set(PositionId, Position);
        ShaderGlobals.Set(RightId, Vector3.Cross(Up, Forward));
        ShaderGlobals.Set(UpId, Up);
        ShaderGlobals.Set(ForwardId, Forward);
        ShaderGlobals.Set(SlopeId, new Vector2(1 / Projection.M11, 1 / Projection.M22));
        ShaderGlobals.Set(SizeId, new Vector2(list.Target.Width, list.Target.Height) * list.Viewport.Size);
    }
}

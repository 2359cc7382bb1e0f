namespace Corvane.Engine.Rendering;

/// <summary>Draws a strip that turns its face to the camera, with a width and colour that vary along it.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly Ribbon _ribbon = new();

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>The colour over the length from 0 to 1; white without one.</summary>
    public Gradient? Gradient { get; set; }

    internal float WidthAt(float along) => float.Max(float.Lerp(StartWidth, EndWidth, along), 0);

    internal Color ColorAt(float along) => Gradient?.Evaluate(along) ?? Color.White;

    /// <summary>Draws a strip of the given number of points, so that the strip's storage is made before it is needed.</summary>
    private protected void RehearseStrip(DrawList list, int points)
    {
        Span<Vector3> sample = points <= 64 ? stackalloc Vector3[points] : new Vector3[points];
        for (int i = 0; i < points; i++)
            sample[i] = Vector3.Forward * i;

        _ribbon.Build(sample, Vector3.Up, this);
        foreach (Material material in Materials)
            Draw(list, _ribbon.Mesh, material, Matrix4x4.Identity);
    }

    private protected void DrawThrough(ReadOnlySpan<Vector3> worldPoints, DrawList list, Camera camera)
    {
        if (worldPoints.Length < 2)
            return;

        _ribbon.Build(worldPoints, camera.Node.Position, this);
        foreach (Material material in Materials)
            Draw(list, _ribbon.Mesh, material, Matrix4x4.Identity);
    }
}

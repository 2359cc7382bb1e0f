namespace Corvane.Engine.Rendering;

/// <summary>One triangle that covers the whole view. It also stands in for changing meshes while shaders are warmed.</summary>
internal static class ScreenTriangle
{
    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var mesh = new Mesh();
        mesh.SetPositions([new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)]);
        mesh.SetColors([Color.White, Color.White, Color.White]);
        mesh.SetUvs(0, [new Vector2(0, 0), new Vector2(0, 2), new Vector2(2, 0)]);
        mesh.SetTriangles([0, 1, 2]);
        return mesh;
    }
}

namespace Corvane.Content;

/// <summary>White shapes of unit size round the origin, shared by all who use them.</summary>
public static class Meshes
{
    /// <summary>A square in the xy plane that faces -z, with texture coordinates from 0 to 1.</summary>
    public static Mesh Quad { get; } = new MeshBuilder()
        .Quad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0))
        .ToMesh("Quad");

    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh("Cube");
}

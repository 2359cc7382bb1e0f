namespace UIFramework;

/// <summary>Tells a shader which corner of the quad a vertex is, which the coordinates of a sprite in an atlas cannot.</summary>
public sealed class VerIndexAtlasUV1 : VertexEffect
{
    public override void Modify(CanvasMesh mesh)
    {
        for (int i = 0; i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { UV2 = new Vector2(i / 2, (i / 2) ^ (i % 2)) };
    }
}

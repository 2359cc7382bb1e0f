namespace TextEffects;

/// <summary>The base of the outlines: a coloured copy of the graphic at each of many offsets, and the graphic on top.</summary>
public abstract class ModifiedShadow : Shadow
{
    public override void Modify(CanvasMesh mesh)
    {
        List<CanvasVertex> triangles = Scratch<CanvasVertex>.Rent();
        mesh.CopyTriangles(triangles);
        ModifyVertices(triangles, triangles.Count);
        mesh.SetTriangles(triangles);
        Scratch<CanvasVertex>.Return(triangles);
    }

    /// <summary>The graphic itself is always the last <paramref name="count"/> vertices of the list.</summary>
    protected abstract void ModifyVertices(List<CanvasVertex> triangles, int count);

    /// <summary>The offset is a share of the effect's distance on each axis.</summary>
    protected void AddCopy(List<CanvasVertex> triangles, int count, Vector2 offset) =>
        Cast(triangles, triangles.Count - count, triangles.Count, offset * Distance);

    protected void AddGrid(List<CanvasVertex> triangles, int count, int halfColumns, int halfRows)
    {
        for (int x = -halfColumns; x <= halfColumns; x++)
        {
            for (int y = -halfRows; y <= halfRows; y++)
            {
                if (x != 0 || y != 0)
                    AddCopy(triangles, count, new Vector2((float)x / halfColumns, (float)y / halfRows));
            }
        }
    }
}

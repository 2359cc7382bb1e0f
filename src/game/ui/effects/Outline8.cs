namespace TextEffects;

/// <summary>An outline of eight copies.</summary>
public sealed class Outline8 : ModifiedShadow
{
    protected override void ModifyVertices(List<CanvasVertex> triangles, int count) => AddGrid(triangles, count, 1, 1);
}

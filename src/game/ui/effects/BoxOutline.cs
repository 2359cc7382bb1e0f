/*
 * Draws its outline through AddGrid, with a separate density for each axis.
 */
namespace TextEffects;

/// <summary>An outline with square corners, from a grid of copies.</summary>
public sealed class BoxOutline : ModifiedShadow
{
    /// <summary>
    /// At 20 on both axes the grid makes 41 × 41 - 1 = 1680 copies.
    /// </summary>
    public const int maxHalfSampleCount = 20;

    /// <summary>
    /// AddGrid divides by this, so it must not be 0.
    /// </summary>
    public int halfSampleCountX { get; set => Change(ref field, int.Clamp(value, 1, maxHalfSampleCount)); } = 1;

    public int halfSampleCountY { get; set => Change(ref field, int.Clamp(value, 1, maxHalfSampleCount)); } = 1;

    protected override void ModifyVertices(List<CanvasVertex> triangles, int count) =>
        AddGrid(triangles, count, halfSampleCountX, halfSampleCountY);
}

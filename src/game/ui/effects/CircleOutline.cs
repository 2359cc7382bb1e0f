/*
 * Places copies on evenly spaced circles, the outermost at the effect's full distance.
 */
namespace TextEffects;

/// <summary>An outline with round corners, from circles of copies with more on each.</summary>
public sealed class CircleOutline : ModifiedShadow
{
    public int circleCount { get; set => Change(ref field, int.Max(value, 1)); } = 2;

    public int firstSample { get; set => Change(ref field, int.Max(value, 2)); } = 4;

    public int sampleIncrement { get; set => Change(ref field, int.Max(value, 1)); } = 2;

    protected override void ModifyVertices(List<CanvasVertex> triangles, int count)
    {
        for (int circle = 1; circle <= circleCount; circle++)
        {
            // The defaults give 4 copies on the first circle and 6 on the second.
            int samples = firstSample + (circle - 1) * sampleIncrement;
            // Odd circles are turned by half a step: with 4 samples the first copy lies at 45
            // degrees.
            float stagger = circle % 2 * 0.5f;
            for (int k = 0; k < samples; k++)
            {
                var (sin, cos) = float.SinCos((k + stagger) * float.Tau / samples);
                // The vector is multiplied first, so no integer division occurs: circle 1 of 2
                // lies at half the distance.
                AddCopy(triangles, count, new Vector2(cos, sin) * circle / circleCount);
            }
        }
    }
}

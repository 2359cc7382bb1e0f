namespace Corvane.World;

/// <summary>Keeps a material's segments equal to a list of numbers.</summary>
public sealed class SetMaterialArray : Behaviour
{
    public Material? material { get; set; }

    public float[] values { get; set; } = new float[8];

    public int valueCount { get; set; } = 4;

    protected override void OnFrame()
    {
        material?.Set(ShaderId.ARRAY_segments, values);
        material?.Set(ShaderId.INT_SegmentCount, valueCount);
    }
}

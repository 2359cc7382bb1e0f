/*
 * Keeps the ground values as an asset and hands the work of reading, writing, blending and
 * comparing to ZoneGroundInstance, converting through Values.
 */
namespace Corvane.World;

/// <summary>A zone's values for the ground material that all zones share.</summary>
public sealed class ZoneGround : PRDataAsset
{
    public Color groundColor;
    public Color groundRimColor;
    public float groundRimPower;
    public float groundSmoothness;
    public float groundMetallic;

    private ZoneGroundInstance Values
    {
        get => new(groundColor, groundRimColor, groundRimPower, groundSmoothness, groundMetallic);
        // Deconstructs by position, so the order must match the record's parameters; two swapped
        // floats would still compile.
        set => (groundColor, groundRimColor, groundRimPower, groundSmoothness, groundMetallic) = value;
    }

    public void SetValuesFromMaterial(Material material)
    {
        ZoneGroundInstance values = default;
        values.SetValuesFromMaterial(material);
        Values = values;
    }

    public void SetValuesToMaterial(Material material) => Values.SetValuesToMaterial(material);

    public void Lerp(ZoneGround from, ZoneGround to, float percent)
    {
        // The property returns a copy, so the blend changes only this local until it is assigned
        // back.
        ZoneGroundInstance values = Values;
        values.Lerp(from.Values, to, percent);
        Values = values;
    }

    /// <summary>The first difference, or null when there is none.</summary>
    public string? isEqualTo(ZoneGround? other) => Values.isEqualTo(other?.Values);
}

namespace Corvane.World;

/// <summary>Six colours that an author can keep for a zone's props.</summary>
public sealed class ZoneAssets : PRDataAsset
{
    public Color assetA0;
    public Color assetA1;
    public Color assetA2;
    public Color assetB0;
    public Color assetB1;
    public Color assetC0;

    /// <summary>The first difference, or null when there is none.</summary>
    public string? isEqualTo(ZoneAssets? other) => other is null ? Differences.NoOther : Differences.First(
        (nameof(assetA0), assetA0 == other.assetA0),
        (nameof(assetA1), assetA1 == other.assetA1),
        (nameof(assetA2), assetA2 == other.assetA2),
        (nameof(assetB0), assetB0 == other.assetB0),
        (nameof(assetB1), assetB1 == other.assetB1),
        (nameof(assetC0), assetC0 == other.assetC0));
}

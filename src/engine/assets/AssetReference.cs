namespace Corvane.Engine;

/// <summary>Points at an asset or a scene without loading it.</summary>
public readonly record struct AssetReference(string Key)
{
    public static implicit operator string(AssetReference reference) => reference.Key;
}

namespace UIFramework;

/// <summary>The kinds of asset that the <see cref="PoolManager"/> pools. Each names a node under its root.</summary>
public enum AssetType
{
    Template = 1,
    Sprite = 2,
    AudioClip = 3,
}

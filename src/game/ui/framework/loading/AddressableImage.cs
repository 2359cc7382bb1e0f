namespace UIFramework;

/// <summary>An image that loads its own sprite by key.</summary>
public sealed class AddressableImage : Image
{
    /// <summary>Whether the box takes the size of each sprite that arrives.</summary>
    public bool m_isNativeSize;

    private AssetHandle<Sprite>? m_Handle;

    public void SetSprite(string? path)
    {
        if (string.IsNullOrEmpty(path) || path == m_Handle?.Key)
            return;

        m_Handle?.Release();
        m_Handle = Assets.Load<Sprite>(path).Then(Show);
    }

    public void Release()
    {
        m_Handle?.Release();
        (m_Handle, Sprite, Enabled) = (null, null, false);
    }

    protected override void OnDestroyed() => m_Handle?.Release();

    private void Show(Sprite sprite)
    {
        (Sprite, Enabled) = (sprite, true);
        if (m_isNativeSize)
            UseSpriteSize();
    }
}

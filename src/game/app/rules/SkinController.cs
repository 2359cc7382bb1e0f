namespace Corvane;

/// <summary>Keeps the skin that the player is trying on.</summary>
public static class SkinController
{
    public const int NoSkin = 0;

    /// <summary>Raised with the id of the skin now being tried, or <see cref="NoSkin"/>.</summary>
    public static event Action<int>? OnTryPlayerSkinChange;

    public static int tryPlayerSkinId { get; internal set; }

    public static void TryPlayerSkin(ShopDef? def)
    {
        if (def is not null)
            Try(def.Id);
    }

    public static void ClearTrySkin() => Try(NoSkin);

    private static void Try(int skinId)
    {
        if (skinId == tryPlayerSkinId)
            return;

        tryPlayerSkinId = skinId;
        OnTryPlayerSkinChange?.Invoke(skinId);
    }
}

namespace Corvane;

/// <summary>Keeps the skin that the player is trying on, and puts a skin to use.</summary>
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

    /// <summary>Every skin is open. Asking gives the skin a record.</summary>
    public static bool IsUnlockSkin(ShopDef def)
    {
        ApplicationSession.UserData.GetSkinDataById(def.Id);
        return true;
    }

    /// <summary>A saved id of 0 counts as the first skin.</summary>
    public static bool IsInUse(ShopDef def) => def.Id == int.Max(1, ApplicationSession.UserData.playerSkinId);

    public static string NameOf(ShopDef def) =>
        Xls.Instance.rewardConfig.GetDefById(def.Reward) is { } skin
            ? ApplicationSession.current.GetString("skin." + skin.Name)
            : "";

    public static void OnUseSkinByDef(ShopDef? def)
    {
        if (def is not null && ApplicationSession.UserData.ChangePlayerSkin(def.Id) && NameOf(def) is not "" and var name)
            UIManager.instance.ShowFloat("float.text.usingSkin", isLocal: true, name);
    }

    private static void Try(int skinId)
    {
        if (skinId == tryPlayerSkinId)
            return;

        tryPlayerSkinId = skinId;
        OnTryPlayerSkinChange?.Invoke(skinId);
    }
}

namespace UIFramework;

/// <summary>A panel that has been asked for and not yet closed.</summary>
public sealed class LoadUIData(UIInfo info)
{
    public UIInfo info { get; } = info;

    public UILayer layer { get; } = LayerOf(info.uiType);

    /// <summary>Null while the template is loading.</summary>
    public UIBase? uiBase { get; internal set; }

    public bool isLoading => uiBase is null;

    /// <summary>For the loaders, which are handed an entry only once it has its panel.</summary>
    internal UIBase Panel => uiBase ?? throw new InvalidOperationException($"{info.loadPath} is still loading.");

    private static UILayer LayerOf(UIType type)
    {
        UILayer layer = type switch
        {
            UIType.ComFull or UIType.ComPopup => UILayer.CommonLayer,
            UIType.Tips => UILayer.TipsLayer,
            UIType.SystemPopup => UILayer.SystemPopupLayer,
            _ => UILayer.None,
        };
        if (layer == UILayer.None)
            Log.Info($"没有找到对应类型 ：{type} 的Layer");
        return layer;
    }
}

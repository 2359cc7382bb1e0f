namespace Corvane.UI;

/// <summary>The shop's tab bar.</summary>
public sealed class ShopTopNav : Behaviour
{
    public required Toggle ToggleAircraft, ToggleWorld, ToggleItems;
    public required ShopPanel ShopPanel;

    /// <summary>In the order of <see cref="ShopNavType"/>.</summary>
    public required ShopNavTag[] Tags;

    private ShopNavType _curType;

    public void ShowShopListByType(ShopNavType type)
    {
        if (type == _curType)
            return;

        _curType = type;
        for (int i = 0; i < Tags.Length; i++)
            Tags[i].Show(chosen: i == (int)type);

        // No worlds are on sale, so their tab has no list of its own.
        if (type != ShopNavType.World)
            ShopPanel.ShowList(ofItems: type == ShopNavType.Items);
    }

    protected override void OnCreated()
    {
        ToggleAircraft.IsOn = true;
        Toggle[] tabs = [ToggleAircraft, ToggleItems, ToggleWorld];
        tabs.WhenChosen(index => ShowShopListByType((ShopNavType)index));
    }
}

namespace Corvane.UI;

/// <summary>The shop page, which shows either its ships or its items.</summary>
public sealed class ShopPanel : Behaviour
{
    public required RecyclingList _skinUIList;
    public required RecyclingList _itemUIList;

    public void ShowList(bool ofItems) => (_skinUIList.Node.Active, _itemUIList.Node.Active) = (!ofItems, ofItems);

    protected override void OnCreated()
    {
        (_skinUIList.Columns, _skinUIList.Source) = (2, new SkinDataSource());
        (_itemUIList.Columns, _itemUIList.Source) = (3, new ItemDataSource());
        ShowList(ofItems: false);
    }
}

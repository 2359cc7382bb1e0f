/*
 * Sorts the item definitions once, at construction, and configures each cell by its index in that
 * fixed array.
 */
namespace Corvane.UI;

/// <summary>The items of the shop's list.</summary>
public sealed class ItemDataSource : IListSource
{
    private readonly ShopDef[] _defList = [.. Xls.Instance.shopConfig.GetListByType(ShopType.Item).Order()];

    public int GetItemCount() => _defList.Length;

    public void SetCell(Node cell, int index) => cell.Require<ShopItemUI>().ConfigureCell(_defList[index]);
}

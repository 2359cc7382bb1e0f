/*
 * Sorts the ship definitions once, at construction, and configures each cell by its index in that
 * fixed array.
 */
namespace Corvane.UI;

/// <summary>The ships of the shop's list.</summary>
public sealed class SkinDataSource : IListSource
{
    private readonly ShopDef[] _defList = [.. Xls.Instance.shopConfig.GetListByType(ShopType.Skin).Order()];

    public int GetItemCount() => _defList.Length;

    public void SetCell(Node cell, int index) => cell.Require<SkinItemUI>().ConfigureCell(_defList[index]);
}

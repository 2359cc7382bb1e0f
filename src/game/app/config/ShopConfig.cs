/*
 * Builds shop entries from table rows and finds them by id, with null for an unknown id, or by
 * type.
 */
namespace Corvane.Config;

/// <summary>Everything that the shop offers.</summary>
public sealed class ShopConfig : ListedTable<ShopDef>
{
    public ShopDef? GetShopDefById(int id) => map.GetValueOrDefault(id);

    /// <summary>
    /// A new array, so sorting it leaves the table's order alone.
    /// </summary>
    public ShopDef[] GetListByType(string type) => Array.FindAll(array, def => def.Type == type);

    private protected override ShopDef ReadRow(int id, TableNode row) =>
        new(id, row.Int("SortId"), row.Int("Reward"), (PriceType)row.Int("PriceType"), row.Text("Type"), row.Double("Price"));
}

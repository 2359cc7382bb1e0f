/*
 * Builds rewards from table rows and finds them by id, with null for an unknown id, or by type.
 */
namespace Corvane.Config;

/// <summary>Everything that can be granted.</summary>
public sealed class RewardConfig : ListedTable<RewardDef>
{
    public RewardDef? GetDefById(int id) => map.GetValueOrDefault(id);

    /// <summary>
    /// The match is case-sensitive, and no match gives an empty array.
    /// </summary>
    public RewardDef[] GetListByType(string type) => Array.FindAll(array, def => def.Type == type);

    private protected override RewardDef ReadRow(int id, TableNode row) =>
        new(id, row.Int("Num"), row.Text("Type"), row.Text("Resource"), row.Text("Name"));
}

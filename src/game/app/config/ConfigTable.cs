/*
 * Reads a table node into rows kept twice, by id in map and in file order in array, with a
 * subclass building each row in ReadRow.
 */
namespace Corvane.Config;

/// <summary>A designers' table whose rows are found by id.</summary>
public abstract class ConfigTable<TRow> where TRow : class
{
    private protected Dictionary<int, TRow> map = [];
    private protected TRow[] array = [];

    private protected virtual string IdColumn => "Id";

    internal void Read(TableNode table)
    {
        // Both collections are filled locally and assigned together at the end, so a throw midway
        // leaves the earlier contents.
        var byId = new Dictionary<int, TRow>();
        var inOrder = new List<TRow>();
        foreach (TableNode cells in table.Rows())
        {
            int id = cells.Int(IdColumn);
            TRow row = ReadRow(id, cells);
            if (!byId.TryAdd(id, row))
                throw cells.Cell(IdColumn).Fault($"an earlier row has the id {id}");
            inOrder.Add(row);
        }

        (map, array) = (byId, [.. inOrder]);
    }

    private protected abstract TRow ReadRow(int id, TableNode row);
}

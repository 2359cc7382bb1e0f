namespace Corvane.Config;

/// <summary>A world, with the asset key of its definition as its name.</summary>
public sealed record WorldDef(int Id, string Name);

/// <summary>The worlds in which songs are played.</summary>
public sealed class WorldConfig : ListedTable<WorldDef>
{
    public WorldDef? GetWorld(int id) => map.GetValueOrDefault(id);

    private protected override WorldDef ReadRow(int id, TableNode row) => new(id, row.Text("Name"));
}

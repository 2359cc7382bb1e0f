namespace Corvane.Config;

/// <summary>What a hit is worth at one player level: a base, and an extra for each step of the streak up to a limit.</summary>
public sealed record ScoreDef(int Id, int Base, int Combo, int Max);

/// <summary>The score of a hit, by player level. Ids count from 1, levels from 0.</summary>
public sealed class ScoreConfig : ConfigTable<ScoreDef>
{
    public int GetScore(int level, int combo) =>
        map.TryGetValue(level + 1, out ScoreDef? def) ? def.Base + int.Min(def.Max, combo) * def.Combo : 0;

    private protected override ScoreDef ReadRow(int id, TableNode row) =>
        new(id, row.Int("Base"), row.Int("Combo"), row.Int("Max"));
}

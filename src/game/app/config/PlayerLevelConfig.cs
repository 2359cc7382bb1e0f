namespace Corvane.Config;

/// <summary>How one player level feels, and how many hits lead to the next. The fields of view are degrees added.</summary>
public sealed record PlayerLevelDef(int Id, float GroundFOV, float BoostFOV, float BaseShake, int IncreaseLimit, float Speed);

/// <summary>The levels that a streak climbs during a run. Ids count from 1, levels from 0.</summary>
public sealed class PlayerLevelConfig : ConfigTable<PlayerLevelDef>
{
    public int LevelCount => map.Count;

    public PlayerLevelDef GetDef(int level) => map[level + 1];

    private protected override PlayerLevelDef ReadRow(int id, TableNode row) => new(
        id, row.Float("GroundFOV"), row.Float("BoostFOV"), row.Float("BaseShake"), row.Int("IncreaseLimit"), row.Float("Speed"));
}

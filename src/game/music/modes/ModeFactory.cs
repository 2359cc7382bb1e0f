namespace Corvane.Music;

/// <summary>Makes a private spawner for each change of mode, from one template to a mode.</summary>
public sealed class ModeFactory(EntityDatabase entityDatabase)
{
    private readonly Dictionary<ModeType, SpawnMode> _templates = [];

    public EntityDatabase entityDatabase { get; } = entityDatabase;

    public void Setup(IEnumerable<SpawnMode> templates)
    {
        _templates.Clear();
        foreach (SpawnMode template in templates)
        {
            if (!_templates.TryAdd(template.modeType, template))
                Log.Warning($"Can not add multiple spawnmodes of type: {template.modeType}");
        }
    }

    /// <summary>How the ship is steered in a mode; line steering for a mode without a template.</summary>
    public SteerMode SteerModeOf(ModeType modeType) =>
        _templates.GetValueOrDefault(modeType)?.generator?.SteerMode ?? SteerMode.Line;

    public SpawnMode? CreateSpawnOfType(ModeType modeType)
    {
        if (!_templates.TryGetValue(modeType, out SpawnMode? template))
        {
            Log.Warning($"Could not find mode {modeType}");
            return null;
        }

        SpawnMode spawner = template.Duplicate();
        if (spawner.generator is null)
        {
            Log.Info($"Generator missing from mode {modeType}");
            return null;
        }

        spawner.CloneGenerator();
        spawner.generator.SetModeType(modeType);
        return spawner;
    }
}

namespace Corvane.Music;

/// <summary>A game mode as a run plays it.</summary>
public struct ModeSet
{
    public ModeType modeType;

    /// <summary>Made when a run is set up.</summary>
    public SpawnMode? Spawn;

    public readonly string name => modeType.ToString();

    /// <summary>The spawner, for those who cannot go on without it.</summary>
    public readonly SpawnMode Spawner => Spawn ?? throw new InvalidOperationException($"Spawn is null in mode! {name}");

    public void Setup(Player player, GameSession gameSession, MusicHandler musicHandler)
    {
        Spawn ??= player.modeFactory.CreateSpawnOfType(modeType);
        Spawner.Setup(player, musicHandler, gameSession.Level);
    }

    public void Cleanup() => Spawn = null;

    public readonly void SetEnabled(bool enabled)
    {
        if (enabled)
            Spawn?.OnActivated();
        else
            Spawn?.enabled = false;
    }
}

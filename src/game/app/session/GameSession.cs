namespace Corvane;

/// <summary>The run at hand: its song, level and world. One session is handed from state to state for good.</summary>
public sealed class GameSession
{
    private PlayerData? _playerData;

    public GameSession() => current = this;

    public static GameSession? current { get; private set; }

    /// <summary>Null unless the song is from the catalogue.</summary>
    public SongDataDef? songDef { get; private set; }

    /// <summary>Null unless the song was imported.</summary>
    public MySongItem? mySongItem { get; private set; }

    public SongLevelInfo? songLevel { get; private set; }

    public LevelSceneDefinition? sceneDefinition { get; set; }

    /// <summary>The run is interrupted: paused, crashed or over.</summary>
    public bool isPauseState { get; set; }

    /// <summary>The run is a new player's tutorial.</summary>
    public bool isGuide { get; private set; }

    /// <summary>Revives that the tutorial still grants without a video.</summary>
    public int freeRevive { get; set; }

    public PlayerData PlayerData => _playerData ?? throw new InvalidOperationException("Nobody has joined the session.");

    /// <summary>The level, for those who are only ever called while there is one.</summary>
    public SongLevelInfo Level => songLevel ?? throw new InvalidOperationException("The session has no level.");

    /// <summary>The world, for those who are only ever called while there is one.</summary>
    public LevelSceneDefinition World => sceneDefinition ?? throw new InvalidOperationException("The session has no world.");

    /// <summary>For a level without a row or an imported song: the untouched original, which a replay copies again.</summary>
    public SongLevelInfo? BareLevel { get; set; }

    public void SetSong(SongLevelInfo levelInfo, SongDataDef? def, MySongItem? mySongItem)
    {
        ClearSong();
        (songLevel, songDef, this.mySongItem) = (levelInfo, def, mySongItem);
    }

    public void ClearSong() => (songDef, mySongItem, songLevel, sceneDefinition, BareLevel) = (null, null, null, null, null);

    public void SetGuide(bool guide) => (isGuide, freeRevive) = (guide, guide ? Xls.Instance.globalSet.freeRevive : 0);

    public string GetSongName() => songDef?.Name ?? mySongItem?.FileName ?? songLevel?.levelId ?? "";

    public PlayerData Join() => _playerData = new PlayerData();

    public void ResetPlayerData() => _playerData?.Reset();

    public void Leave() => _playerData?.Cleanup();
}

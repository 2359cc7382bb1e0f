namespace Corvane;

/// <summary>A playable level: a chart and its song.</summary>
public sealed class SongLevelInfo : PRDataAsset
{
    public string levelId = "";
    public ModesData Modes = new();
    public SongItem? songItem;

    public bool isValid => songItem is not null && Modes.isValid && levelId.Length > 0;

    /// <summary>The song, for those who can do nothing without one.</summary>
    public SongItem Song => songItem ?? throw new InvalidOperationException($"The level \"{levelId}\" has no song.");

    public float SecondsPerBeat => Song.SecondsPerBeat;

    /// <summary>A copy whose chart a run may change. The song is shared.</summary>
    public SongLevelInfo Clone() => new() { levelId = levelId, Modes = Modes.Clone(), songItem = songItem };

    public void CreateEmpty()
    {
        Modes = new ModesData();
        songItem = null;
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        base.OnValidation(handler);
        AssertNotNull(songItem, nameof(songItem));
    }
}

namespace Corvane.Audio;

/// <summary>Plays songs in the menus: it loops a song's try window, and pauses a song that is asked for again.</summary>
public sealed class HomeMusicManager : Behaviour
{
    private const float FadeInTime = 1;
    private const string TryEvent = "p_song_try";

    private static HomeMusicManager? _instance;

    private SongItem? _curSongItem;
    private float _startTime;
    private float _endTime;

    // Dropped by any later request: a preview that arrived late would stop the sounds of whatever came after it.
    private AssetHandle? _pendingLoad;
    private MySongLoad? _pendingMySong;

    /// <summary>A song's key and whether it now plays. A song that another replaces gets no notice of its own.</summary>
    public event Action<string, bool>? OnPlaySongChange;

    public static HomeMusicManager Instance => _instance ??= Node.Spawn("HomeMusicManager").Add<HomeMusicManager>();

    public bool isPlaying { get; private set; }

    /// <summary>The song that is playing or paused.</summary>
    public string songKey { get; private set; } = "";

    public static string KeyOf(SongDataDef songDataDef) => $"{songDataDef.Name}{songDataDef.Id}";

    /// <summary>By its copy's name: a song found again on the disk has no digest until it is loaded.</summary>
    public static string KeyOf(MySongItem mySongItem) => mySongItem.FileName + mySongItem.Extension;

    public void PlaySong(SongDataDef songDataDef)
    {
        if (!SongUtils.HasSongItem(songDataDef))
        {
            UIManager.instance.ShowFloat("float.text.noSongItem");
            return;
        }

        Analytics.LogEvent(TryEvent, "id", songDataDef.Id);
        DropPending();
        _pendingLoad = ModuleManager.LoadSongLevel(songDataDef).Then(level => PlaySong(level, songDataDef, null), () =>
        {
            UIManager.instance.ShowFloat($"load song fail:{songDataDef.Name}", isLocal: false);
            Analytics.LogEvent("p_song_load_fail", "id", songDataDef.Id);
        });
    }

    public void PlaySong(MySongItem mySongItem)
    {
        DropPending();
        _pendingMySong = MySongLoad.Start(mySongItem, level => PlaySong(level, null, mySongItem), failure =>
        {
            StopAll();
            StateModuleBase.ReportLoadFailure(mySongItem, failure);
        });
    }

    /// <summary>The row or the imported song, when there is one, gives the key; only a row narrows the window.</summary>
    public void PlaySong(SongLevelInfo? songLevelInfo, SongDataDef? songDataDef, MySongItem? mySongItem)
    {
        if (songLevelInfo is not { songItem: { } song })
            return;

        DropPending();
        _curSongItem = song;
        songKey = songDataDef is not null ? KeyOf(songDataDef) : mySongItem is not null ? KeyOf(mySongItem) : songLevelInfo.levelId;
        Analytics.LogEvent(TryEvent, "name", song.SongName);
        AudioModule.SetMusic(song);

        if (AudioModule.IsPausedInstance(song.nameHash))
        {
            AudioModule.Resume(song.nameHash);
            Announce(playing: true);
        }
        else if (AudioModule.IsPlayingInstance(song.nameHash))
        {
            AudioModule.Pause(song.nameHash);
            Announce(playing: false);
        }
        else
        {
            _startTime = (float)(songDataDef?.TryStart ?? 0);
            _endTime = (float)(songDataDef?.TryEnd ?? float.MaxValue);
            StartWindow(song);
            Announce(playing: true);
        }
    }

    public void FadeOut(float fadeOutTime)
    {
        DropPending();
        isPlaying = false;
        if (_curSongItem is null)
            return;

        AudioModule.Stop(_curSongItem.nameHash, fadeOutTime);
        DelayedAction.unscaledTime.Delay(fadeOutTime, StopAll);
    }

    /// <summary>Stops every sound, not only the preview.</summary>
    public void StopAll()
    {
        DropPending();
        AudioModule.StopAll();
        isPlaying = false;
        songKey = "";
        _curSongItem = null;
    }

    protected override void OnFrame()
    {
        if (!isPlaying || _curSongItem is not { } song)
            return;

        if (AudioModule.GetSingleInstanceTime(song.nameHash) >= _endTime || !AudioModule.IsPlayingInstance(song.nameHash))
            StartWindow(song);
    }

    private void DropPending()
    {
        _pendingLoad?.Release();
        _pendingMySong?.Release();
    }

    private void StartWindow(SongItem song)
    {
        AudioModule.StopAll();
        AudioModule.PlaySingleInstance(song.nameHash, interrupt: false, FadeInTime, _startTime);
    }

    private void Announce(bool playing)
    {
        isPlaying = playing;
        OnPlaySongChange?.Invoke(songKey, playing);
    }
}

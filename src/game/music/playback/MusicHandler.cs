/*
 * Drives a level's song through a MusicPlayer, which keeps the clock, and a MusicSyncHandler,
 * which is advanced beside it. Setup comes first: it takes the song, its times and its tempo from
 * the level and zeroes the clock. StartMusic then plays from the start time, and OnFrame moves the
 * player on and, while it plays, the sync. The player's events come back here, to raise
 * SongComplete at the end and to reset the sync on a loop.
 */
namespace Corvane.Audio;

/// <summary>A level's music control: it starts, pauses and stops the song, and advances its clock and signals.</summary>
public sealed class MusicHandler : Behaviour
{
    private const float StartFadeTime = 0.2f;
    private const double LastMoment = 0.001;

    private readonly float[] spectogram = new float[MusicSyncHandler.SampleCount];
    private double _songEndTime;

    public MusicHandler() => MusicPlayer.OnSongLoop += OnSongLoop;

    public event Action? SongComplete;

    public MusicPlayer MusicPlayer { get; } = new();

    public SongItem? Song { get; private set; }

    public MusicSyncHandler? musicSync { get; private set; }

    public float SecondsPerBeat { get; private set; }

    public double StartTime { get; private set; }

    public double PlayedTime => MusicPlayer.PlayedTime;

    public bool IsMusicPlaying => MusicPlayer.IsPlaying;

    /// <summary>The level's end, or the clip's if that comes first.</summary>
    public double ManualSongEnd => Song is { IsLoaded: true } ? double.Min(_songEndTime, Song.GetLength()) : _songEndTime;

    public void Setup(SongLevelInfo levelInfo, MusicSyncHandler musicSync)
    {
        Song = levelInfo.Song;
        _songEndTime = levelInfo.Modes.EndTime;
        StartTime = levelInfo.Modes.StartTime;
        SecondsPerBeat = Song.SecondsPerBeat;
        this.musicSync = musicSync;
        musicSync.SetLevelInfo(levelInfo);
        // Clearing first keeps a second Setup from subscribing twice, which would raise
        // SongComplete twice for one ending.
        MusicPlayer.ClearOnSongComplete();
        MusicPlayer.OnSongComplete += OnSongComplete;
        Reset();
    }

    public void Reset() => MusicPlayer.ResetPlayedTime();

    /// <summary>Marks the pre-roll. Counting it down, and starting the music after it, is up to the caller.</summary>
    public void SetDelay(float delay) => MusicPlayer.SetDelay(Song, delay);

    public void StartMusic() =>
        SetSong(StartTime, Song ?? throw new InvalidOperationException("No level has been set up."), StartFadeTime);

    public void SetSong(double beginTime, SongItem clip, float fadeTime)
    {
        // A start beyond the clip is pulled back to just before its end: 200 in a clip of 180
        // seconds becomes 179.999.
        beginTime = MusicPlayer.DoubleClamp(beginTime, 0, clip.GetLength() - LastMoment);
        musicSync?.BeginPlay(MusicPlayer, beginTime);
        MusicPlayer.SelectSong(clip, (float)beginTime, fadeTime, (float)ManualSongEnd, start: true);
    }

    public void PauseMusic() => MusicPlayer.Pause();

    public void ResumeMusic() => MusicPlayer.Resume();

    public void StopMusic(float fadeOutTime)
    {
        MusicPlayer.Stop(fadeOutTime);
        // Stop returns early, leaving the clock as it is, when nothing is playing or paused, so
        // the clock is zeroed here as well.
        Reset();
    }

    public bool IsDelaying() => MusicPlayer.IsDelay;

    public bool IsPaused() => MusicPlayer.IsPaused;

    /// <summary>
    /// One buffer serves all calls, so a result holds only until the next one.
    /// </summary>
    public float[] GetSpectogram() => MusicPlayer.GetSpectrumData(spectogram, 0, SpectrumWindow.Rectangular);

    protected override void OnFrame()
    {
        if (musicSync is null)
            return;

        MusicPlayer.UpdatePlay(Time.Delta);
        // Asked after the player's update, because that may just have ended the song; the sync
        // then stays where it is.
        if (MusicPlayer.IsPlaying)
            musicSync.UpdatePlay(Time.Delta);
    }

    private void OnSongComplete(object? sender, EventArgs args) => SongComplete?.Invoke();

    private void OnSongLoop(object? sender, EventArgs args) => musicSync?.ResetSync();
}

namespace Corvane.Audio;

/// <summary>Plays one song and keeps the run's clock: as smooth as the frames, and drawn towards the sound.</summary>
public sealed class MusicPlayer
{
    // Each frame the clock closes this share of its distance from the sound.
    private const double Pull = 1 / 60.0;

    private SongItem? song;
    private double prevSongTime;
    private double songEnd = double.MaxValue;
    private bool loop;

    public event EventHandler? OnSongComplete;

    public event EventHandler? OnSongLoop;

    /// <summary>The song clock, in seconds.</summary>
    public double PlayedTime { get; set; }

    public bool IsPlaying { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Set during the pre-roll, while the clock stands at 0.</summary>
    public bool IsDelay { get; private set; }

    public double SongEndTime
    {
        get => songEnd;
        set => songEnd = DoubleClamp(value, 0, double.MaxValue);
    }

    public static double DoubleClamp(double value, double min, double max) => value < min ? min : value > max ? max : value;

    public void SelectSong(SongItem song, float? startTime, float fadeTime, double? endTime, bool start)
    {
        if (song is null)
            throw new NullReferenceException("There is no song to select.");

        if (this.song is not null)
            Stop(fadeTime);
        IsDelay = false;
        songEnd = endTime ?? songEnd;
        this.song = song;
        PlayedTime = startTime ?? 0;
        if (start)
            Play(startTime ?? 0, fadeTime, loop: false);
    }

    public void SetDelay(SongItem? song, float delay)
    {
        this.song = song;
        IsPlaying = false;
        PlayedTime = prevSongTime = 0;
        IsDelay = delay > 0;
    }

    /// <summary>A paused sound is not resumed here: whoever paused all sounds resumes them all.</summary>
    public void Play(float startTime, float fadeInTime, bool loop)
    {
        if (IsPlaying)
            return;

        IsDelay = false;
        if (BeginPlaying(loop) is { } silent)
            AudioModule.PlaySingleInstance(silent.nameHash, interrupt: true, fadeInTime, startTime);
    }

    public void PlayScheduled(double startAtDspTime)
    {
        if (!IsPlaying && BeginPlaying(loop: false) is { } silent)
            AudioModule.PlayScheduled(silent.nameHash, startAtDspTime);
    }

    public void Pause()
    {
        if (IsDelay)
            return;

        IsPlaying = false;
        IsPaused = true;
        if (song is not null)
            AudioModule.Pause(song.nameHash);
    }

    public void Resume()
    {
        IsPaused = false;
        Play(0, 0, loop: false);
    }

    public void Stop(float fadeOutTime)
    {
        if (!IsPlaying && !IsPaused)
            return;

        IsPlaying = IsDelay = IsPaused = false;
        if (song is not null)
            AudioModule.Stop(song.nameHash, fadeOutTime);
        PlayedTime = prevSongTime = 0;
    }

    public void UpdatePlay(float deltaTime)
    {
        if (song is null || !IsPlaying)
            return;

        double heard = AudioModule.GetSingleInstanceTime(song.nameHash);
        bool isSounding = AudioModule.IsPlayingInstance(song.nameHash);
        PlayedTime += deltaTime;

        // A sound that is gone reads 0; following that would throw the ship back by seconds.
        if (isSounding)
            PlayedTime += (heard - PlayedTime) * Pull;

        if (prevSongTime > heard)
        {
            prevSongTime = heard;
            OnSongLoop?.Invoke(this, EventArgs.Empty);
        }
        else if (!isSounding || (PlayedTime > songEnd && !loop))
        {
            IsPlaying = false;
            OnSongComplete?.Invoke(this, EventArgs.Empty);
        }
        else if (PlayedTime != prevSongTime)
        {
            prevSongTime = heard;
        }
    }

    public void ResetPlayedTime() => PlayedTime = 0;

    public void ClearOnSongComplete() => OnSongComplete = null;

    public double GetClipCurrentTime() => IsPlaying && song is not null ? AudioModule.GetSingleInstanceTime(song.nameHash) : 0;

    public float GetClipTotalLength() => song?.GetLength() ?? 0;

    /// <summary>Despite its name this gives the left channel's waveform, which is what the displays are tuned to.</summary>
    public float[] GetSpectrumData(float[] samples, int channel, SpectrumWindow window)
    {
        AudioListener.GetOutput(samples, channel: 0);
        return samples;
    }

    /// <summary>Returns the song if its sound still has to be started.</summary>
    private SongItem? BeginPlaying(bool loop)
    {
        IsPaused = false;
        IsPlaying = true;
        this.loop = loop;
        return song is not null && !AudioModule.IsPlayingInstance(song.nameHash) ? song : null;
    }
}

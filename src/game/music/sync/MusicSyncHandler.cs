namespace Corvane.Audio;

/// <summary>Drives a level's music-sync signals, and the materials that follow them.</summary>
public sealed class MusicSyncHandler : ValidationComponent, IMusicSync
{
    public const int SampleCount = 512;

    public MaterialSyncSetting[] materialSyncs = [];

    /// <summary>Updated in this order.</summary>
    public MusicSyncSignal[] signals = [];

    private readonly float[] spectrumData = new float[SampleCount];
    private MusicPlayer? musicPlayer;
    private SongLevelInfo? _levelInfo;

    public double PlayedTime => musicPlayer?.PlayedTime ?? 0;

    /// <summary>The latest output samples, in an array that all callers share.</summary>
    public float[] GetSpectrumData()
    {
        AudioListener.GetOutput(spectrumData, channel: 0);
        return spectrumData;
    }

    public SongLevelInfo? GetSongLevelInfo() => _levelInfo;

    public void SetLevelInfo(SongLevelInfo? levelInfo)
    {
        _levelInfo = levelInfo;
        foreach (MusicSyncSignal signal in signals)
            signal.SetLevelInfo(levelInfo);
    }

    public void BeginPlay(MusicPlayer? musicPlayer, double jumpToTime)
    {
        this.musicPlayer = musicPlayer;
        foreach (MusicSyncSignal signal in signals)
            signal.BeginPlay(this, jumpToTime);
    }

    public void ResetSync() => BeginPlay(musicPlayer, 0);

    public void UpdatePlay(float deltaTime)
    {
        if (signals.Length == 0)
            return;

        foreach (MusicSyncSignal signal in signals)
            signal.UpdatePlay(deltaTime);
        foreach (MaterialSyncSetting setting in materialSyncs)
            setting.UpdateValues();
    }

    /// <summary>For authoring: forgets the level and the player.</summary>
    public void Reset()
    {
        _levelInfo = null;
        musicPlayer = null;
        Array.Clear(spectrumData);
    }
}

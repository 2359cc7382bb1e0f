namespace Corvane.Audio;

/// <summary>What a music-sync signal may ask of whoever drives it.</summary>
public interface IMusicSync
{
    double PlayedTime { get; }

    float[] GetSpectrumData();

    SongLevelInfo? GetSongLevelInfo();
}

namespace Corvane.Audio;

/// <summary>Keeps the latest output samples of the song.</summary>
public sealed class MusicSpectrogramSignal : MusicSyncSignal
{
    public float[] spectrumData { get; private set; } = [];

    public override void UpdatePlay(float deltaTime)
    {
        if (musicSync is not null)
            spectrumData = musicSync.GetSpectrumData();
    }
}

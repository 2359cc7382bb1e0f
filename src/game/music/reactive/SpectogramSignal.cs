/*
 * Follows the level root's music handler to know which player to read, then turns that player's
 * spectrum into scaled values in one array that is refilled in place. Nothing is sampled until a
 * handler has been seen.
 */
namespace Corvane.Audio;

/// <summary>Samples the song's output every frame, for the spectrum displays to show.</summary>
public sealed class SpectogramSignal : Behaviour
{
    public int sampleCount = 64;

    /// <summary>Whether values fall back at <see cref="SinkSpeed"/> a second, instead of at once.</summary>
    public bool Sink;

    public float SinkSpeed = 10;
    public float AddToLog = 10;
    public float ScaleLog = 1;

    private MusicPlayer? source;
    private float? orgScaleLog;
    private LevelSceneRoot? root;

    /// <summary>
    /// Sized at first use; changing the count later does not resize it.
    /// </summary>
    public float[] samples => field ??= new float[sampleCount];

    private float[] previousValue => field ??= new float[sampleCount];

    public void MusicHandlerChanged(MusicHandler musicHandler)
    {
        // Kept from the first call, so that a song's own scale does not become the default for the
        // next.
        orgScaleLog ??= ScaleLog;
        source = musicHandler.MusicPlayer;
        ScaleLog = musicHandler.Song is { UseCustomSpectogramSignal: true } song ? song.SpectogramSignalValue : orgScaleLog.Value;
    }

    protected override void OnStarted()
    {
        root = Node.GetInParents<LevelSceneRoot>();
        root?.MusicHandlerChanged += MusicHandlerChanged;
        if (root?.MusicHandler is { } handler)
            MusicHandlerChanged(handler);
    }

    protected override void OnDestroyed() => root?.MusicHandlerChanged -= MusicHandlerChanged;

    protected override void OnFrame()
    {
        if (source is null)
            return;

        source.GetSpectrumData(samples, 0, SpectrumWindow.Blackman);
        for (int i = 0; i < samples.Length; i++)
        {
            // With a scale of 1 and 10 added, a sample of 0.5 gives 10.5. If Sink is on and the
            // last value was 12, a frame of 0.1 seconds at speed 10 gives 11, the larger of the
            // two.
            float value = float.Abs(samples[i]) * ScaleLog + AddToLog;
            previousValue[i] = samples[i] = Sink ? float.Max(previousValue[i] - SinkSpeed * Time.Delta, value) : value;
        }
    }
}

namespace Corvane.Engine.Audio;

/// <summary>The ear that placed sources are heard from, and the window on the mixed output.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listeners = [];
    private static readonly Dictionary<int, SpectrumAnalyser> Analysers = [];

    /// <summary>The listener enabled last.</summary>
    public static AudioListener? Current => Listeners.Count > 0 ? Listeners[^1] : null;

    /// <summary>The samples of one channel that were heard last, oldest first; at most 16,384.</summary>
    public static void GetOutput(Span<float> samples, int channel) =>
        AudioSystem.Mixdown.History.Read((long)AudioSystem.Output.PlayedFrames, channel, samples);

    /// <summary>Amplitudes from 0 Hz to half the sample rate, in a power of two of bins. A full-scale sine reads 1.</summary>
    public static void GetSpectrum(Span<float> bins, int channel, SpectrumWindow window = SpectrumWindow.Blackman)
    {
        if (!Analysers.TryGetValue(bins.Length, out SpectrumAnalyser? analyser))
            Analysers[bins.Length] = analyser = new SpectrumAnalyser(bins.Length);

        GetOutput(analyser.Samples, channel);
        analyser.Analyse(window, bins);
    }

    protected override void OnEnabled() => Listeners.Add(this);

    protected override void OnDisabled() => Listeners.Remove(this);
}

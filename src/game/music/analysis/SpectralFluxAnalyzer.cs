using System.Runtime.ExceptionServices;

namespace Corvane.Music;

/// <summary>Finds a song's onsets: the frames in which its spectrum rises sharply. Every series has a value a frame.</summary>
public sealed class SpectralFluxAnalyzer : AnalyzerBase
{
    private const int LoudnessReach = 2;
    private const int EnvelopeReach = 81;

    // A thread that starts on a stretch, rather than going on into it, decodes a few packets and a frame before it again.
    private const int FramesPerStretch = 64;

    // Each takes a decoder and a transform of its own, which the analysis's memory must stay within.
    private static readonly int Workers = int.Min(Environment.ProcessorCount, 4);

    /// <summary>Reads the whole file and leaves it open. The defaults are those of a song import.</summary>
    /// <param name="hopSize">Samples that each frame shares with the one before; 0 for a quarter of the window.</param>
    public SpectralFluxAnalyzer(
        AudioFileReader pcm, int sampleWindow = 2048, int hopSize = 512, bool hamming = true, int maPre = 9, int maPost = 3,
        float maMulti = 1.4f, float maAdd = 0.025f, float gThresholdAlpha = 0.65f, int peakFilterWindow = 3)
    {
        if (hopSize == 0)
            hopSize = sampleWindow / 4;
        TimePerSample = (float)(sampleWindow - hopSize) / pcm.WaveFormat.SampleRate;

        Fluxes = GetFluxes(pcm, sampleWindow, hopSize, hamming, out float[] means);
        Normalized(Fluxes);
        Energies = GetMovingAverage(RootMeanSquare(means, LoudnessReach), EnvelopeReach, EnvelopeReach, 1, 0);
        Normalized(Energies);

        Averages = GetMovingAverage(Fluxes, maPre, maPost, maMulti, maAdd);
        Thresholds = GetGThreshold(Fluxes, gThresholdAlpha);
        Onsets = GetPeaks(Fluxes, Averages, Thresholds, peakFilterWindow);
    }

    public float[] Fluxes { get; }

    /// <summary>The threshold that follows the surrounding flux.</summary>
    public float[] Averages { get; }

    /// <summary>The threshold that jumps with each peak and then decays.</summary>
    public float[] Thresholds { get; }

    /// <summary>The strength of each onset, and 0 where there is none.</summary>
    public float[] Onsets { get; }

    public float[] Energies { get; }

    /// <summary>Seconds from the start of one frame to the start of the next.</summary>
    public float TimePerSample { get; }

    /// <summary>Measures stretches of the song at once, each on a thread and a reader of its own.</summary>
    /// <remarks>A file with damage is measured again from the top, the one order in which it decodes as it plays.</remarks>
    public static float[] GetFluxes(AudioFileReader pcm, int sampleWindow, int hopSize, bool hamming, out float[] energies)
    {
        int frames = FluxMeter.CountFrames(pcm.Length / pcm.WaveFormat.BytesPerFrame, sampleWindow, hopSize);
        float[] fluxes = new float[frames], means = new float[frames];
        FluxMeter NewMeter() => new(pcm.Twin(), sampleWindow, hopSize, hamming);

        bool metDamage = MeasureAtOnce(NewMeter, fluxes, means);
        if (metDamage)
        {
            using FluxMeter meter = NewMeter();
            meter.Measure(0, frames, fluxes, means);
        }

        energies = means;
        return fluxes;
    }

    /// <summary>Divides by the range without subtracting the minimum. A list without a range becomes zeros.</summary>
    public static void Normalized(float[] list)
    {
        float range = list.Length == 0 ? 0 : list.Max() - list.Min();
        foreach (ref float value in list.AsSpan())
            value = range > 0 ? value / range : 0;
    }

    public static float[] RootMeanSquare(float[] list, int halfWindow)
    {
        float[] squares = Array.ConvertAll(list, value => value * value);
        float[] roots = GetMovingAverage(squares, halfWindow, halfWindow, 1, 0);
        foreach (ref float value in roots.AsSpan())
            value = float.Sqrt(value);
        return roots;
    }

    public static float[] GetMovingAverage(float[] fluxes, int preWindow, int postWindow, float multi, float add)
    {
        float[] averages = new float[fluxes.Length];
        for (int i = 0; i < fluxes.Length; i++)
            averages[i] = GetAverage(fluxes, i - preWindow, i + postWindow) * multi + add;
        return averages;
    }

    public static float[] GetGThreshold(float[] fluxes, float alpha)
    {
        float[] g = [.. fluxes];
        for (int i = 1; i < g.Length; i++)
            g[i] = float.Max(fluxes[i], (1 - alpha) * fluxes[i] + alpha * g[i - 1]);
        return g;
    }

    public static float[] GetPeaks(float[] fluxes, float[] averages, float[] g, int filterWindow)
    {
        float[] peaks = new float[fluxes.Length];
        for (int i = 0; i < fluxes.Length; i++)
            peaks[i] = IsPeak(fluxes[i], i) ? fluxes[i] - averages[i] : 0;
        return peaks;

        bool IsPeak(float flux, int i) =>
            flux >= averages[i] && flux >= g[i] && IsMax(flux, fluxes, i - filterWindow, i + filterWindow);
    }

    /// <summary>Shares the stretches out among the workers, and tells whether any of them met damage.</summary>
    private static bool MeasureAtOnce(Func<FluxMeter> newMeter, float[] fluxes, float[] means)
    {
        int stretches = (fluxes.Length + FramesPerStretch - 1) / FramesPerStretch;
        var queue = new StretchQueue(stretches);
        bool damaged = false;

        void Work(int worker, ParallelLoopState loop)
        {
            using FluxMeter meter = newMeter();
            for (int stretch = -1; !loop.ShouldExitCurrentIteration && (stretch = queue.TakeAfter(stretch)) >= 0;)
                meter.Measure(stretch * FramesPerStretch, int.Min(fluxes.Length, (stretch + 1) * FramesPerStretch), fluxes, means);
            if (meter.MetDamage)
                damaged = true;
        }

        try
        {
            Parallel.For(0, int.Min(stretches, Workers), Work);
        }
        catch (AggregateException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
        return damaged;
    }

    /// <summary>Rescales the onsets: type 0 by their maximum, type 1 over their range with a floor of 0.01.</summary>
    public void NormalizeOnsets(int type)
    {
        float max = float.Max(0, Onsets.Max()), min = float.Min(0, Onsets.Min());
        foreach (ref float onset in Onsets.AsSpan())
        {
            onset = type switch
            {
                0 when max > 0 => onset / max,
                1 => onset == min ? 0.01f : (onset - min) / (max - min),
                _ => onset,
            };
        }
    }
}

namespace Corvane.Music;

/// <summary>Finds a song's onsets: the frames in which its spectrum rises sharply. Every series has a value a frame.</summary>
public sealed class SpectralFluxAnalyzer : AnalyzerBase
{
    private const int LoudnessReach = 2;
    private const int EnvelopeReach = 81;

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

    public static float[] GetFluxes(AudioFileReader pcm, int sampleWindow, int hopSize, bool hamming, out float[] energies)
    {
        var fft = new FFT();
        float[] frame = new float[sampleWindow];
        float[] spectrum = new float[sampleWindow / 2 + 1], previous = new float[spectrum.Length];
        List<float> fluxes = [], means = [];

        pcm.Position = 0;
        AudioFileReader.ReadMonoPCM(pcm, sampleWindow, frame, 0);
        do
        {
            means.Add(frame.Average());
            fft.RealFFT(frame, hamming);
            fft.GetPowerSpectrum(spectrum);
            fluxes.Add(CompareSpectrums(spectrum, previous));

            (previous, spectrum) = (spectrum, previous);
            frame.AsSpan(^hopSize).CopyTo(frame);
        }
        while (!AudioFileReader.ReadMonoPCM(pcm, sampleWindow - hopSize, frame, hopSize));

        energies = [.. means];
        return [.. fluxes];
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
        return Array.ConvertAll(GetMovingAverage(squares, halfWindow, halfWindow, 1, 0), float.Sqrt);
    }

    public static float[] GetMovingAverage(float[] fluxes, int preWindow, int postWindow, float multi, float add) =>
        [.. fluxes.Select((_, i) => GetAverage(fluxes, i - preWindow, i + postWindow) * multi + add)];

    public static float[] GetGThreshold(float[] fluxes, float alpha)
    {
        float[] g = [.. fluxes];
        for (int i = 1; i < g.Length; i++)
            g[i] = float.Max(fluxes[i], (1 - alpha) * fluxes[i] + alpha * g[i - 1]);
        return g;
    }

    public static float[] GetPeaks(float[] fluxes, float[] averages, float[] g, int filterWindow)
    {
        return [.. fluxes.Select((flux, i) => IsPeak(flux, i) ? flux - averages[i] : 0)];

        bool IsPeak(float flux, int i) =>
            flux >= averages[i] && flux >= g[i] && IsMax(flux, fluxes, i - filterWindow, i + filterWindow);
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

namespace Corvane.Tests;

/// <summary>A stretch of the mix, and the measures that stand in for listening to it.</summary>
internal sealed class Recording(float[] samples, int sampleRate)
{
    public float[] Left { get; } = [.. samples.Where((_, i) => i % 2 == 0)];

    public float[] Right { get; } = [.. samples.Where((_, i) => i % 2 == 1)];

    public float Peak => samples.Max(float.Abs);

    /// <summary>The largest jump between neighbouring samples on the left: a click, if the sound has none so large.</summary>
    public float LargestStep => Left.Zip(Left.Skip(1), (a, b) => float.Abs(b - a)).Max();

    public double FirstSoundTime => (double)(Array.FindIndex(samples, sample => float.Abs(sample) > 0.01f) / 2) / sampleRate;

    /// <summary>The amplitude of one frequency on the left.</summary>
    public double Amplitude(double hertz) => Component(hertz).Magnitude;

    /// <summary>The largest sample on the left once one steady frequency is taken out: gaps, clicks and aliases.</summary>
    public double PeakWithout(double hertz)
    {
        Complex tone = Component(hertz);
        return Left.Select((sample, i) => double.Abs(sample - (tone * Turn(hertz, i)).Real)).Max();
    }

    private Complex Component(double hertz)
    {
        Complex sum = 0;
        for (int i = 0; i < Left.Length; i++)
            sum += Left[i] * (1 - double.CosPi(2.0 * i / Left.Length)) * Turn(-hertz, i);
        return 2 * sum / Left.Length;
    }

    private Complex Turn(double hertz, int frame) => Complex.FromPolarCoordinates(1, double.Tau * hertz * frame / sampleRate);
}

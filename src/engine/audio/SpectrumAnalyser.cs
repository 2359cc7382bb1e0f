/*
 * Weights the samples by a window, transforms them, and scales the magnitudes; Fourier requires
 * the bin count to be a power of two.
 */
namespace Corvane.Engine.Audio;

/// <summary>Turns twice as many samples as it has bins into amplitudes.</summary>
internal sealed class SpectrumAnalyser(int binCount)
{
    private readonly Fourier _fourier = new(2 * binCount);
    private readonly double[] _points = new double[4 * binCount];

    public float[] Samples { get; } = new float[2 * binCount];

    public void Analyse(SpectrumWindow window, Span<float> bins)
    {
        double totalWeight = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            double weight = window.At((i + 0.5) / binCount - 1);
            totalWeight += weight;
            (_points[2 * i], _points[2 * i + 1]) = (Samples[i] * weight, 0);
        }

        // A real sine splits between two mirrored frequencies, hence the doubling below; dividing
        // by the total weight undoes the window's loss.
        _fourier.Transform(_points, sign: -1);
        for (int i = 0; i < bins.Length; i++)
            bins[i] = (float)(2 * double.Hypot(_points[2 * i], _points[2 * i + 1]) / totalWeight);
    }
}

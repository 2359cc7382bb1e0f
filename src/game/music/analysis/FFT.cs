namespace Corvane.Music;

/// <summary>Turns frames of audio into magnitude spectra, allocating nothing while the frame length stays the same.</summary>
public sealed class FFT : RadixTwoFft
{
    private double[] _complexNumbers = [];

    // A cosine for every sample of every frame would cost more than the transform itself.
    private static double[] _sharedWindow = [];

    public static void ApplyHammingWindow(float[] data, double[] dest)
    {
        double[] window = _sharedWindow;
        if (window.Length != data.Length)
            _sharedWindow = window = HammingWindow(data.Length);

        for (int i = 0; i < data.Length; i++)
            dest[i] = data[i] * window[i];
    }

    public void RealFFT(float[] data, bool hamming)
    {
        Array.Resize(ref _complexNumbers, data.Length);
        if (hamming)
            ApplyHammingWindow(data, _complexNumbers);
        else
            Array.Copy(data, _complexNumbers, data.Length);

        RealFFT(_complexNumbers, forward: true);
    }

    /// <summary>Fills the array with the magnitudes (not their squares) of the last frame's n/2 + 1 bins.</summary>
    /// <remarks>The first and the last bin are real, and packed together at the start.</remarks>
    public void GetPowerSpectrum(float[] data)
    {
        int last = _complexNumbers.Length / 2;
        data[0] = Magnitude(_complexNumbers[0], 0);
        data[last] = Magnitude(_complexNumbers[1], 0);
        for (int k = 1; k < last; k++)
            data[k] = Magnitude(_complexNumbers[2 * k], _complexNumbers[2 * k + 1]);
    }

    private static float Magnitude(double real, double imaginary) => (float)double.Sqrt(real * real + imaginary * imaginary);

    private static double[] HammingWindow(int length) =>
        [.. Enumerable.Range(0, length).Select(i => 0.54 - 0.46 * double.Cos(double.Tau * i / (length - 1)))];
}

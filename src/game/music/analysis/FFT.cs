namespace Corvane.Music;

/// <summary>Turns frames of audio into magnitude spectra, allocating nothing while the frame length stays the same.</summary>
public sealed class FFT : RadixTwoFft
{
    private double[] _real = [];
    private double[] _imag = [];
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
        SeparateComplexNumbers(_complexNumbers);
    }

    /// <summary>Fills the array with the magnitudes (not their squares) of the last frame's n/2 + 1 bins.</summary>
    public void GetPowerSpectrum(float[] data)
    {
        for (int i = 0; i < data.Length; i++)
            data[i] = (float)double.Sqrt(_real[i] * _real[i] + _imag[i] * _imag[i]);
    }

    public void SeparateComplexNumbers(double[] complexNumbers)
    {
        int last = complexNumbers.Length / 2;
        if (_real.Length != last + 1)
            (_real, _imag) = (new double[last + 1], new double[last + 1]);

        (_real[0], _real[last]) = (complexNumbers[0], complexNumbers[1]);
        for (int k = 1; k < last; k++)
            (_real[k], _imag[k]) = (complexNumbers[2 * k], complexNumbers[2 * k + 1]);
    }

    private static double[] HammingWindow(int length) =>
        [.. Enumerable.Range(0, length).Select(i => 0.54 - 0.46 * double.Cos(double.Tau * i / (length - 1)))];
}

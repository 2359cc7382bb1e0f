namespace Corvane.Music;

/// <summary>Fourier transforms in place, on power-of-two lengths. Complex data alternates real and imaginary parts.</summary>
public class RadixTwoFft
{
    // Shared by every transform of the same length, on any thread: they only read the tables.
    private static Fourier? _tables;

    /// <summary>Scaling: 0 divides both ways by the root of the length, 1 only the inverse, -1 only the forward.</summary>
    public int A { get; set; }

    /// <summary>The sign of the forward transform's exponent.</summary>
    public int B { get; set; } = 1;

    /// <summary>The complex transform, with twiddle factors kept from one call to the next.</summary>
    public void TableFFT(double[] data, bool forward)
    {
        int points = CountPoints(data);
        Fourier? tables = _tables;
        if (tables?.Points != points)
            _tables = tables = new Fourier(points);
        Transform(tables, data, forward);
    }

    /// <summary>The complex transform, keeping nothing.</summary>
    public void FFT(double[] data, bool forward) => Transform(new Fourier(CountPoints(data)), data, forward);

    /// <summary>Transforms n real samples. A spectrum is packed as bin 0, bin n/2, then both parts of each bin between.</summary>
    public void RealFFT(double[] data, bool forward)
    {
        if (forward)
        {
            TableFFT(data, forward);
            Scale(data, 2, forward);
            Untangle(data, 1);
            (data[0], data[1]) = (data[0] + data[1], data[0] - data[1]);
        }
        else
        {
            CountPoints(data);
            Untangle(data, -1);
            (data[0], data[1]) = ((data[0] + data[1]) / 2, (data[0] - data[1]) / 2);
            TableFFT(data, forward);
            Multiply(data, 2 * ScaleFactor(2, forward));
        }
    }

    private static int CountPoints(double[] data) => (data.Length & (data.Length - 1)) == 0
        ? data.Length / 2
        : throw new ArgumentException($"data length {data.Length} in FFT is not a power of 2");

    private static void Multiply(double[] data, double factor)
    {
        foreach (ref double value in data.AsSpan())
            value *= factor;
    }

    private void Transform(Fourier fourier, double[] data, bool forward)
    {
        fourier.Transform(data, forward ? B : -B);
        Scale(data, fourier.Points, forward);
    }

    /// <summary>Converts between the spectrum of n real samples and that of the same values as n/2 complex points.</summary>
    private void Untangle(double[] data, int sign)
    {
        int n = data.Length;
        var step = Complex.FromPolarCoordinates(1, B * sign * double.Tau / n);
        Complex w = step;
        for (int j = 2; j <= n / 2; j += 2, w *= step)
        {
            int k = n - j;
            double evenRe = data[j] + data[k], evenIm = data[j + 1] - data[k + 1];
            double oddRe = data[j] - data[k], oddIm = data[j + 1] + data[k + 1];
            double re = sign * (oddRe * w.Imaginary + oddIm * w.Real), im = sign * (oddIm * w.Imaginary - oddRe * w.Real);
            (data[j], data[j + 1], data[k], data[k + 1]) =
                ((evenRe + re) / 2, (evenIm + im) / 2, (evenRe - re) / 2, (im - evenIm) / 2);
        }
    }

    private double ScaleFactor(int n, bool forward) => double.Pow(n, forward ? (A - 1) / 2.0 : -(A + 1) / 2.0);

    private void Scale(double[] data, int n, bool forward) => Multiply(data, ScaleFactor(n, forward));
}

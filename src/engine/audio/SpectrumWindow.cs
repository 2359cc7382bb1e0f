namespace Corvane.Engine.Audio;

/// <summary>How samples are tapered before a transform: the later kinds leak less between bins, and blur more.</summary>
public enum SpectrumWindow
{
    Rectangular,
    Hamming,
    Blackman,
    BlackmanHarris,
}

/// <summary>The curve behind each <see cref="SpectrumWindow"/>.</summary>
internal static class SpectrumWindowExtensions
{
    /// <summary>The weight at a place from -1 to 1.</summary>
    public static double At(this SpectrumWindow window, double place) => window switch
    {
        SpectrumWindow.Hamming => 0.54 + 0.46 * double.CosPi(place),
        SpectrumWindow.Blackman => 0.42 + 0.5 * double.CosPi(place) + 0.08 * double.CosPi(2 * place),
        SpectrumWindow.BlackmanHarris =>
            0.35875 + 0.48829 * double.CosPi(place) + 0.14128 * double.CosPi(2 * place) + 0.01168 * double.CosPi(3 * place),
        _ => 1,
    };
}

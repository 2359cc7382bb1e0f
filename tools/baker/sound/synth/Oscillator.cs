namespace Corvane.Baker;

/// <summary>One source of a note. Frequencies are cycles a sample.</summary>
internal sealed class Oscillator(Voice voice, float phase, Random random)
{
    private static readonly float[] MetalPartials = [1, 1.4471f, 1.6170f, 1.9265f, 2.5028f, 2.6637f, 3.7143f];

    private double _cycles = phase;
    private PluckedString? _string;

    /// <summary>The next sample. Brightness, from 1 down to 0, is how much of the strike is left.</summary>
    public float Next(float frequency, float brightness)
    {
        _cycles += frequency;
        float at = Fraction(_cycles);
        return voice.Wave switch
        {
            Wave.Saw => Saw(at, frequency),
            Wave.Pulse => Pulse(at, frequency, voice.Width),
            Wave.Triangle => 4 * float.Abs(Fraction(at + 0.75) - 0.5f) - 1,
            Wave.Sine => Sine(at),
            Wave.Bell => Sine(at + Sine(Fraction(_cycles * voice.Ratio)) * voice.Index * (0.15f + 0.85f * brightness) / float.Tau),
            Wave.Organ => 0.5f * (Sine(at) + 0.6f * Sine(2 * at) + (0.3f + 0.5f * brightness) * Sine(3 * at) + 0.2f * Sine(4 * at)),
            Wave.String => (_string ??= new PluckedString(1 / frequency, random)).Next(),
            Wave.Metal => Metal(frequency),
            _ => random.NextSingle() * 2 - 1,
        };
    }

    public static float Sine(float cycles) => float.Sin(cycles * float.Tau);

    private static float Fraction(double cycles) => (float)(cycles - double.Floor(cycles));

    /// <summary>A falling ramp whose jump is rounded off over two samples, which removes most of its aliasing.</summary>
    private static float Saw(float at, float frequency)
    {
        float after = float.Max(0, 1 - at / frequency), before = float.Max(0, 1 - (1 - at) / frequency);
        return 1 - 2 * at - after * after + before * before;
    }

    private static float Pulse(float at, float frequency, float width) =>
        Saw(at, frequency) - Saw(Fraction(at + 1 - width), frequency);

    private float Metal(float frequency)
    {
        float sum = 0;
        foreach (float partial in MetalPartials)
            sum += Pulse(Fraction(_cycles * partial), frequency * partial, 0.5f);
        return sum / 3;
    }
}

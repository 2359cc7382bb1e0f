/*
 * Replaces each stereo frame by the output of a feedback network driven by the mean of its sides.
 * Apply thins the bass, then Diffuse delays and smears the sample, and Circulate reads the eight
 * lines, damps them and writes the mixed result back. All state lives in one instance made for
 * each call, and the frames must pass through in order.
 */
namespace Corvane.Baker;

/// <summary>A hall: diffusers that feed eight delay lines, each of which feeds all the others.</summary>
internal sealed class Reverb
{
    private const int PreDelay = 900;
    private const float Diffusion = 0.68f;
    private const float Brightness = 0.62f;
    private const float Drift = 9;
    private const int DriftPeriod = 61000;

    private static readonly int[] DiffuserLengths = [167, 241, 397, 587];
    private static readonly int[] Lengths = [1493, 1777, 2099, 2399, 2741, 3137, 3571, 4019];

    private readonly DelayLine _preDelay = new(PreDelay);
    private readonly DelayLine[] _diffusers = [.. DiffuserLengths.Select(length => new DelayLine(length))];
    /// <summary>
    /// The extra Drift leaves room for the longest delay that Circulate reads.
    /// </summary>
    private readonly DelayLine[] _lines = [.. Lengths.Select(length => new DelayLine(length + Drift))];
    /// <summary>
    /// Holds the state of each line's low-pass from frame to frame, and passes this frame's values
    /// from the reads to the writes in Circulate.
    /// </summary>
    private readonly float[] _damped = new float[Lengths.Length];
    private readonly float[] _gains;

    /// <summary>
    /// Each line loses its share of 60 dB on each pass, so that long and short lines fade together:
    /// with 2 s, 1493 frames cost about 0.93 dB, a gain of 0.9.
    /// </summary>
    private Reverb(float seconds) =>
        _gains = [.. Lengths.Select(length => Stereo.Amplitude(-60f * length / Stereo.Rate / seconds))];

    /// <summary>Replaces a sound by its reverberation, which leaves the bass alone.</summary>
    public static void Apply(Span<Vector2> sound, float seconds)
    {
        var hall = new Reverb(seconds);
        var thin = new Filter(260);
        for (int i = 0; i < sound.Length; i++)
        {
            Vector2 input = thin.High(sound[i]);
            float drift = Drift * (4 * float.Abs((float)(i % DriftPeriod) / DriftPeriod - 0.5f) - 1);

            // The offset keeps a dying tail clear of denormal numbers.
            sound[i] = hall.Circulate(hall.Diffuse((input.X + input.Y) / 2 + 1e-15f), drift);
        }
    }

    private float Diffuse(float input)
    {
        _preDelay.Write(input);
        float sample = _preDelay.Read(PreDelay);
        for (int i = 0; i < _diffusers.Length; i++)
        {
            // Reading before writing makes the delay exactly the stated length. Feeding back and
            // subtracting with the same factor forms an all-pass, which spreads a click in time
            // but leaves the balance of frequencies alone.
            float delayed = _diffusers[i].Read(DiffuserLengths[i]);
            float fed = sample + delayed * Diffusion;
            _diffusers[i].Write(fed);
            sample = delayed - fed * Diffusion;
        }

        return sample;
    }

    private Vector2 Circulate(float input, float drift)
    {
        float sum = 0;
        // Finishes reading before anything is written, because each write needs the sum over all
        // the lines.
        for (int i = 0; i < _lines.Length; i++)
        {
            float delayed = _lines[i].Read(Lengths[i] + (i % 2 == 0 ? drift : -drift)) * _gains[i];
            sum += _damped[i] = float.Lerp(_damped[i], delayed, Brightness);
        }

        // A reflection in the mean of the lines mixes them without gain or loss.
        for (int i = 0; i < _lines.Length; i++)
            _lines[i].Write((i % 3 == 0 ? -input : input) + _damped[(i + 3) % _lines.Length] - sum * 2 / _lines.Length);

        // The sides use different lines, four each with mixed signs, so a mono input comes out
        // wide.
        float[] taps = _damped;
        return 0.35f * new Vector2(taps[0] - taps[3] + taps[4] - taps[7], taps[1] - taps[2] + taps[5] - taps[6]);
    }
}

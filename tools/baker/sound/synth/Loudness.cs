namespace Corvane.Baker;

/// <summary>Measures sound as it is heard: weighted towards the treble, and without its silences.</summary>
public static class Loudness
{
    private const int SliceFrames = Stereo.Rate / 10;
    private const int SlicesPerBlock = 4;
    private const double Silence = 1e-7;

    /// <summary>The factor that brings a sound to a loudness in LUFS; 1 for silence.</summary>
    public static float GainTo(float target, ReadOnlySpan<Vector2> sound)
    {
        double[] slices = SlicePowers(sound);
        double[] blocks = [.. slices.Skip(SlicesPerBlock - 1).Select((_, i) => slices[i..(i + SlicesPerBlock)].Average())];
        double[] audible = [.. blocks.Where(power => power > Silence)];
        if (audible.Length == 0)
            return 1;

        double gate = audible.Average() / 10;
        double loudness = 10 * double.Log10(audible.Where(power => power > gate).Average()) - 0.691;
        return Stereo.Amplitude(target - (float)loudness);
    }

    private static double[] SlicePowers(ReadOnlySpan<Vector2> sound)
    {
        Filter head = new(1682), rumble = new(38, 0.5f);
        var powers = new double[sound.Length / SliceFrames];
        for (int i = 0; i < powers.Length * SliceFrames; i++)
            powers[i / SliceFrames] += rumble.High(head.Shelf(sound[i], 1.585f)).LengthSquared() / SliceFrames;
        return powers;
    }
}

namespace Corvane.Baker;

/// <summary>Sound as a span of frames, each a vector of its left and right sample.</summary>
public static class Stereo
{
    public const int Rate = 48000;

    public static int FramesIn(double seconds) => (int)double.Round(seconds * Rate);

    public static float Amplitude(float decibels) => float.Pow(10, decibels / 20);

    /// <summary>Gains of equal power for a place from -1 (left) to 1 (right); both are 1 in the middle.</summary>
    public static Vector2 Pan(float place) => new(float.Sqrt(1 - place), float.Sqrt(1 + place));

    public static float Magnitude(this Vector2 frame) => float.Max(float.Abs(frame.X), float.Abs(frame.Y));

    public static float Peak(this ReadOnlySpan<Vector2> sound)
    {
        float peak = 0;
        foreach (Vector2 frame in sound)
            peak = float.Max(peak, frame.Magnitude());
        return peak;
    }

    public static void Amplify(this Span<Vector2> sound, float gain)
    {
        foreach (ref Vector2 frame in sound)
            frame *= gain;
    }

    /// <summary>Adds as much of another sound as fits.</summary>
    public static void Mix(this Span<Vector2> sound, ReadOnlySpan<Vector2> other, float gain)
    {
        if (gain == 0)
            return;

        int frames = int.Min(sound.Length, other.Length);
        for (int i = 0; i < frames; i++)
            sound[i] += other[i] * gain;
    }

    public static void FadeOut(this Span<Vector2> sound, double seconds)
    {
        int frames = int.Min(sound.Length, FramesIn(seconds));
        for (int i = 0; i < frames; i++)
            sound[^(i + 1)] *= 0.5f - 0.5f * float.CosPi((float)i / frames);
    }
}

namespace Corvane.Baker;

/// <summary>Repeats that cross from side to side and grow duller.</summary>
internal static class Echo
{
    private const float Feedback = 0.48f;

    /// <summary>Replaces a sound by its repeats.</summary>
    public static void Apply(Span<Vector2> sound, double seconds)
    {
        int delay = Stereo.FramesIn(seconds);
        DelayLine left = new(delay), right = new(delay);
        Filter dull = new(4500), thin = new(300);
        foreach (ref Vector2 frame in sound)
        {
            Vector2 repeat = thin.High(dull.Low(new Vector2(left.Read(delay), right.Read(delay))));
            left.Write((frame.X + frame.Y) / 2 + repeat.Y * Feedback);
            right.Write(repeat.X * float.Sqrt(Feedback));
            frame = repeat;
        }
    }
}

namespace Corvane.Engine;

/// <summary>The clocks of the frame, in seconds. All but <see cref="Real"/> stand still within a frame.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    // After a stall the game slows down for a moment rather than leaping ahead.
    private const float LongestStep = 1 / 3f;

    private static double? _frameStart;
    private static double _unscaled;
    private static double _fixed;

    public static float Scale { get; set; } = 1;

    /// <summary>Read by the host, which paces the frames.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static int FrameCount { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)Precise;

    public static float UnscaledNow => (float)_unscaled;

    /// <summary><see cref="Now"/> as of the last fixed step.</summary>
    public static float FixedNow => (float)_fixed;

    /// <summary>The time since the program started, at this very moment.</summary>
    public static float Real => Platform.IsPlaying ? (float)Platform.Host.Seconds : 0;

    /// <summary><see cref="Now"/>, without the rounding that hours of play would bring.</summary>
    public static double Precise { get; private set; }

    internal static void BeginFrame(double now)
    {
        double elapsed = now - (_frameStart ?? now);
        _frameStart = now;
        FrameCount++;
        UnscaledDelta = (float)elapsed;
        Delta = float.Min(UnscaledDelta, LongestStep) * Scale;
        _unscaled += elapsed;
        Precise += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (_fixed + FixedStep > Precise)
            return false;

        _fixed += FixedStep;
        return true;
    }
}

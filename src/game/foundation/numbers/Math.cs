namespace Corvane;

/// <summary>The game's number helpers. Inside the game this name hides <see cref="System.Math"/>.</summary>
public static class Math
{
    /// <summary>When the limits cross, the lower one wins.</summary>
    public static double Clamp(double value, double min, double max) => value < min ? min : value > max ? max : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>The remainder with the sign of <paramref name="t"/>; see <see cref="Mod"/> for one that wraps.</summary>
    public static double Repeat(double t, double length) => t - WholeTurns(t / length) * length;

    /// <summary>The remainder with the sign of <paramref name="b"/>.</summary>
    public static double Mod(float a, float b) => a - float.Floor(a / b) * b;

    public static double Min(double a, double b) => a < b ? a : b;

    public static double Max(double a, double b) => a < b ? b : a;

    public static double Abs(double d) => d >= 0 ? d : -d;

    /// <summary>Whichever lies further from zero, with its sign.</summary>
    public static float MaxAbs(float a, float b) => float.Abs(a) < float.Abs(b) ? b : a;

    /// <summary>Unlike the lerps of vectors and colours, this one does not clamp its factor.</summary>
    public static float Lerp(float v0, float v1, float t) => v1 * t + (1 - t) * v0;

    public static Vector2 Lerp(Vector2 v0, Vector2 v1, float t) => Vector2.Mix(v0, v1, t);

    public static Vector3 Lerp(Vector3 v0, Vector3 v1, float t) => Vector3.Mix(v0, v1, t);

    public static Color Lerp(Color v0, Color v1, float t) => Color.Lerp(v0, v1, t);

    public static float InverseLerpUnclamped(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

    public static bool AlmostEqual(float a, float b, float maxRelativeError) =>
        a == b || float.Abs((a - b) / b) <= maxRelativeError;

    public static bool AlmostEqual(double a, double b, double maxRelativeError) => a == b || Abs((a - b) / b) <= maxRelativeError;

    internal static int WholeTurns(double quotient) => double.IsPositiveInfinity(quotient) ? int.MinValue : (int)quotient;
}

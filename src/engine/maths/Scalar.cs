namespace Corvane.Engine;

/// <summary>Number helpers that the .NET library lacks. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = float.Pi / 180;
    public const float ToDegrees = 180 / float.Pi;

    /// <summary>Unlike <see cref="float.Clamp"/>, takes limits that cross: the lower one then wins.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises smoothly from 0 to 1 as the value passes from one edge to the other.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value)
    {
        float t = InverseLerp(fromEdge, toEdge, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value, also a negative one, into 0 to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => Clamp(value - float.Floor(value / length) * length, 0, length);

    public static float MoveTowards(float value, float target, float maxStep) =>
        float.Abs(target - value) <= maxStep ? target : value + float.Sign(target - value) * maxStep;

    /// <summary>The shortest turn from one angle to another, from −180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);
}

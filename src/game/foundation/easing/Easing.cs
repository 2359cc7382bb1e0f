/*
 * Shapes a fraction into a curve and scales the result to lie between a start and an end, without
 * keeping anything between calls. The private functions at the bottom are ease-in shapes on a 0 to
 * 1 scale. Out and InOut derive the other two forms by mirroring such a shape, so a change to one
 * shape reaches each curve built on it.
 */
using static System.MathF;

namespace Corvane.Core;

/// <summary>Ways of getting from a start to an end as a value goes from 0 to 1. Only the spring clamps that value.</summary>
public static class Easing
{
    /// <summary>
    /// Weights the negative part of Back, and so sets how far the curve dips behind its start: at t
    /// = 0.5 the shape is 0.25 * (0.5 - 0.85079), about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Does not clamp: from 0 to 10, a value of 1.2 gives 12. The back and spring curves depend on
    /// this to go past their ends.
    /// </summary>
    public static float Linear(float start, float end, float value) => start + (end - start) * value;

    public static Vector3 Linear(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>Between angles in degrees, by the shorter way round.</summary>
    public static float Clerp(float start, float end, float value) =>
        Linear(start, (end - start) switch { < -180 => end + 360, > 180 => end - 360, _ => end }, value);

    public static float Spring(float start, float end, float value)
    {
        float t = Scalar.Clamp01(value);
        // The sine swings faster as t grows, while the power of 1 - t shrinks the swing to nothing
        // at the end.
        float wobble = Sin(t * PI * (0.2f + 2.5f * t * t * t)) * Pow(1 - t, 2.2f);
        // At t = 1 the wobble is gone and the last factor is 1, so the spring rests on the end;
        // the factor falls to that from 2.2 at t = 0.
        return Linear(start, end, (wobble + t) * (1 + 1.2f * (1 - t)));
    }

    public static float EaseInQuad(float start, float end, float value) => Linear(start, end, Quad(value));
    public static float EaseOutQuad(float start, float end, float value) => Linear(start, end, Out(Quad, value));
    public static float EaseInOutQuad(float start, float end, float value) => Linear(start, end, InOut(Quad, value));

    public static float EaseInCubic(float start, float end, float value) => Linear(start, end, Cubic(value));
    public static float EaseOutCubic(float start, float end, float value) => Linear(start, end, Out(Cubic, value));
    public static float EaseInOutCubic(float start, float end, float value) => Linear(start, end, InOut(Cubic, value));

    public static float EaseInQuart(float start, float end, float value) => Linear(start, end, Quart(value));
    public static float EaseOutQuart(float start, float end, float value) => Linear(start, end, Out(Quart, value));
    public static float EaseInOutQuart(float start, float end, float value) => Linear(start, end, InOut(Quart, value));

    public static float EaseInQuint(float start, float end, float value) => Linear(start, end, Quint(value));
    public static float EaseOutQuint(float start, float end, float value) => Linear(start, end, Out(Quint, value));
    public static float EaseInOutQuint(float start, float end, float value) => Linear(start, end, InOut(Quint, value));

    public static float EaseInSine(float start, float end, float value) => Linear(start, end, Sine(value));
    public static float EaseOutSine(float start, float end, float value) => Linear(start, end, Out(Sine, value));
    public static float EaseInOutSine(float start, float end, float value) => Linear(start, end, InOut(Sine, value));

    public static float EaseInExpo(float start, float end, float value) => Linear(start, end, Expo(value));
    public static float EaseOutExpo(float start, float end, float value) => Linear(start, end, Out(Expo, value));
    public static float EaseInOutExpo(float start, float end, float value) => Linear(start, end, InOut(Expo, value));
    public static Vector2 EaseInOutExpo(Vector2 start, Vector2 end, float value) => start + (end - start) * InOut(Expo, value);

    public static float EaseInCirc(float start, float end, float value) => Linear(start, end, Circ(value));
    public static float EaseOutCirc(float start, float end, float value) => Linear(start, end, Out(Circ, value));
    public static float EaseInOutCirc(float start, float end, float value) => Linear(start, end, InOut(Circ, value));

    public static float EaseInBack(float start, float end, float value) => Linear(start, end, Back(value));
    public static float EaseOutBack(float start, float end, float value) => Linear(start, end, Out(Back, value));
    /// <summary>
    /// InOut halves the shape it is given, dip included, so this curve takes FarBack, whose dip is
    /// deeper than that of Back.
    /// </summary>
    public static float EaseInOutBack(float start, float end, float value) => Linear(start, end, InOut(FarBack, value));

    /// <summary>
    /// Scaling by 2.75 picks one of four parabolas, which meet at a height of 1, so the curve has
    /// no jumps. A value of 0.5 becomes 1.375, falls in the second arc and gives 0.015625 + 0.75 =
    /// 0.765625.
    /// </summary>
    public static float bounce(float start, float end, float value) => Linear(start, end, (value * 2.75f) switch
    {
        < 1 and var t => Quad(t),
        < 2 and var t => Quad(t - 1.5f) + 0.75f,
        < 2.5f and var t => Quad(t - 2.25f) + 0.9375f,
        var t => Quad(t - 2.625f) + 0.984375f,
    });

    /// <summary>A swing about zero that dies away.</summary>
    public static float Punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * Pow(2, -10 * value) * Sin(Tau * value / 0.3f);

    /// <summary>
    /// Plays the ease-in backwards and upside down: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Fits the ease-in into the first half and its mirror image into the second. Quad gives 0.125
    /// at 0.25 and 0.875 at 0.75, and both halves meet at 0.5.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;
    private static float Cubic(float t) => t * t * t;
    private static float Quart(float t) => t * t * t * t;
    private static float Quint(float t) => t * t * t * t * t;
    private static float Sine(float t) => 1 - Cos(t * PI / 2);
    /// <summary>
    /// Gives about 0.001 at t = 0, not 0, so EaseInExpo begins a thousandth of the way along and
    /// EaseOutExpo finishes as far short.
    /// </summary>
    private static float Expo(float t) => Pow(2, 10 * (t - 1));
    /// <summary>
    /// Needs t within -1 to 1, as beyond that the root is of a negative number and the result is
    /// NaN.
    /// </summary>
    private static float Circ(float t) => 1 - Sqrt(1 - t * t);
    private static float Back(float t) => t * t * (t + Overshoot * (t - 1));
    private static float FarBack(float t) => t * t * (t + Overshoot * 1.525f * (t - 1));
}

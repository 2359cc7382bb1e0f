/*
 * Keeps keys sorted by time and evaluates the cubic piece between the two that enclose the asked
 * time. The factories differ in the slopes they give the keys: Linear aims each at its neighbours,
 * Eased leaves them at 0.
 */
namespace Corvane.Engine;

/// <summary>A value over time: cubic between its keys, and holding its end values outside them unless it loops.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    /// <summary>
    /// The sort is stable, so keys that share a time keep their given order and make a step.
    /// </summary>
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public ReadOnlySpan<CurveKey> Keys => _keys;

    public bool Loops { get; init; }

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public Curve Looping() => new(_keys) { Loops = true };

    public float Evaluate(float time)
    {
        if (_keys is not [var first, .., var last])
            return _keys.Length == 0 ? 0 : _keys[0].Value;
        // Keys from 0 to 2 turn time 5 into 1. Without a length above 0, Repeat would divide by
        // zero.
        if (Loops && last.Time > first.Time)
            time = first.Time + Scalar.Repeat(time - first.Time, last.Time - first.Time);
        if (time >= last.Time)
            return last.Value;
        // Negated so that NaN also ends here.
        if (!(time > first.Time))
            return first.Value;

        // The last key lies after time, so the search ends in range and the span found is above 0.
        int next = 1;
        while (_keys[next].Time <= time)
            next++;
        return Hermite(_keys[next - 1], _keys[next], time);
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        // With equal slopes along the line this is straight: from 0 to 4 over 2 seconds, slope 2,
        // t = 0.25 gives 0.625 + 0.375 = 1.
        return Scalar.LerpUnclamped(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from >= 0 && from + 1 < points.Length && points[from + 1].Time > points[from].Time
            ? (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time)
            : 0;
}

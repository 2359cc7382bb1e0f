/*
 * Sorts its stops once, then finds the first stop beyond the asked place and blends from the one
 * before it.
 */
namespace Corvane.Engine;

/// <summary>Colours at places from 0 to 1, blended evenly in between.</summary>
public sealed class Gradient(params IEnumerable<(float Place, Color Color)> stops)
{
    private readonly (float Place, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Place)];

    public static Gradient Solid(Color color) => new((0, color));

    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float place)
    {
        // White leaves a colour unchanged when multiplied.
        if (_stops.Length == 0)
            return Color.White;

        for (int i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            // A place before the first stop also lands here; InverseLerp clamps it to 0, which
            // gives the first colour.
            if (place < to.Place)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Place, to.Place, place));
        }

        return _stops[^1].Color;
    }
}

namespace Corvane.Core;

/// <summary>Wraps values into a range that includes its lower limit but not its upper.</summary>
public static class NumberWrapExtensions
{
    public static int Wrap(this int value, int minValue, int maxValue)
    {
        int range = maxValue - minValue;
        if (range == 0)
            return value;

        int offset = (value - minValue) % range;
        return minValue + (offset < 0 ? offset + range : offset);
    }

    public static float Wrap(this float value, float minValue, float maxValue)
    {
        float range = maxValue - minValue;
        float offset = value - minValue;
        offset -= range * Math.WholeTurns(offset / range);
        return minValue + (offset < 0 ? offset + range : offset);
    }

    public static Vector3 Wrap(this Vector3 value, Vector3 minValue, Vector3 maxValue) =>
        new(value.X.Wrap(minValue.X, maxValue.X), value.Y.Wrap(minValue.Y, maxValue.Y), value.Z.Wrap(minValue.Z, maxValue.Z));
}

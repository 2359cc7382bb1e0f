namespace Corvane.Engine.Particles;

/// <summary>A number that each particle draws for itself. Written as <c>(least, most)</c>, or as one number for all.</summary>
public readonly record struct Interval(float Least, float Most)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(Dice dice) => dice.Range(Least, Most);
}

namespace Corvane.Engine;

/// <summary>A seedable random generator that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The main thread's generator. Work on other threads brings its own.</summary>
    public static Dice Shared { get; } = new(0);

    public void Seed(int value) => _state = (ulong)value;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next() => (NextBits() >> 8) / 16777216f;

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="limit"/>; the former when they are equal.</summary>
    public int Range(int min, int limit) => (int)(min + (long)(((long)limit - min) * (NextBits() / 4294967296.0)));

    public bool Chance(float probability) => Next() < probability;

    public Vector3 OnSphere()
    {
        float height = Range(-1f, 1f);
        var (sin, cos) = float.SinCos(Range(0, float.Tau));
        float radius = float.Sqrt(1 - height * height);
        return new(radius * cos, height, radius * sin);
    }

    public Vector3 InSphere() => OnSphere() * float.Cbrt(Next());

    public Vector2 InCircle()
    {
        var (sin, cos) = float.SinCos(Range(0, float.Tau));
        return new Vector2(cos, sin) * float.Sqrt(Next());
    }

    private uint NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)(bits >> 32);
    }
}

namespace Corvane.Baker;

/// <summary>One attack in a pattern. Its pitches may depend on the chord under it.</summary>
public sealed record Stroke(double Step, double Steps, float Velocity, Func<Chord, int[]> Pitches, bool Slides = false)
{
    public const float Accent = 1;
    public const float Plain = 0.8f;
    public const float Light = 0.62f;
    public const float Ghost = 0.35f;
}

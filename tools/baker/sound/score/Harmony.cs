namespace Corvane.Baker;

/// <summary>A chord progression, which repeats for as long as it is needed.</summary>
public sealed record Harmony(IReadOnlyList<(Chord Chord, int Steps)> Changes)
{
    public static readonly Harmony None = new([(new Chord(36, [60]), Score.StepsPerBar)]);

    public int Steps => Changes.Sum(change => change.Steps);

    public Chord At(double step)
    {
        double left = step % Steps;
        return Changes.First(change => (left -= change.Steps) < 0).Chord;
    }

    /// <summary>A pattern that holds the chosen notes of each chord until the next.</summary>
    public Pattern Held(Func<Chord, int[]> pitches)
    {
        List<Stroke> strokes = [];
        int step = 0;
        foreach ((_, int steps) in Changes)
        {
            strokes.Add(new Stroke(step, steps, Stroke.Plain, pitches));
            step += steps;
        }

        return new Pattern(step, strokes);
    }
}

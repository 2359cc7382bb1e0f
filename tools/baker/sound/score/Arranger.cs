/*
 * Repeats a part's patterns across its section and yields notes placed in steps of the whole song.
 * Strokes supplies the strokes in section steps; Arrange drops those outside the section, asks
 * each for its pitches under the chord sounding there, and transposes them.
 */
namespace Corvane.Baker;

/// <summary>Lays a part's patterns over the chords of its section.</summary>
internal static class Arranger
{
    public static IEnumerable<Note> Arrange(Score score, Section section, Part part)
    {
        int start = score.StartOf(section);
        int end = part.Last ? section.Steps : section.Steps - section.Stop;
        int shift = section.Key + 12 * (part.Octave + part.Voice.Octave);
        int? previous = null;

        // A closing part longer than its section begins at a negative step, and loses its head
        // here.
        foreach ((double step, Stroke stroke) in Strokes(section, part).Where(placed => placed.Step >= 0 && placed.Step < end))
        {
            int[] pitches = part.Voice.IsDrum ? [0] : [.. stroke.Pitches(section.Harmony.At(step)).Select(p => p + shift)];
            foreach (int pitch in pitches)
            {
                // The first stroke has nothing to slide from, so it starts at its own pitch.
                int from = stroke.Slides ? previous ?? pitch : pitch;
                yield return new Note(start + step, double.Min(stroke.Steps, end - step), pitch, stroke.Velocity, from);
            }

            previous = pitches[^1];
        }
    }

    private static IEnumerable<(double Step, Stroke Stroke)> Strokes(Section section, Part part)
    {
        // A closing part of 16 steps in a section of 64 starts at 48, and the loop then ends after
        // one round.
        int step = part.Last ? section.Steps - part.Patterns.Sum(pattern => pattern.Steps) : 0;
        do
        {
            foreach (Pattern pattern in part.Patterns)
            {
                foreach (Stroke stroke in pattern.Strokes)
                    yield return (step + stroke.Step, stroke);
                step += pattern.Steps;
            }
        }
        while (!part.Once && step < section.Steps);
    }
}

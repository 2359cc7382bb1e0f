/*
 * Reads two notations into strokes counted from the start of the pattern. A tune names fixed
 * pitches and lengths, while a grid gives one sign to a step and leaves its pitches to the chord
 * found when the pattern is arranged. Both come out as whole bars, which keeps repeats aligned: a
 * tune is padded with silence, and a grid of another length is refused.
 */
using System.Globalization;

namespace Corvane.Baker;

/// <summary>A whole number of bars of melody or rhythm.</summary>
public sealed record Pattern(int Steps, IReadOnlyList<Stroke> Strokes)
{
    public static readonly Pattern Rest = new(Score.StepsPerBar, []);

    /// <summary>Reads a melody such as "D5:3 F5 ~A5:6 .:4 | C5+E5:16". A length holds until the next is given.</summary>
    public static Pattern ParseTune(IEnumerable<string> words)
    {
        List<Stroke> strokes = [];
        double step = 0, length = Score.StepsPerBeat;
        foreach (string word in words)
        {
            if (word == "|")
            {
                // A bar sign takes no time; it checks that the notes so far fill whole bars.
                RequireBarLine(step);
                continue;
            }

            string[] halves = word.TrimStart('~').Split(':', 2);
            if (halves.Length == 2)
                length = double.Parse(halves[1], CultureInfo.InvariantCulture);
            if (halves[0] != ".")
            {
                // Parsed here and not inside the lambda, so that a bad name fails while the score
                // is being read.
                int[] pitches = [.. halves[0].Split('+').Select(Note.ParsePitch)];
                strokes.Add(new Stroke(step, length, Stroke.Plain, _ => pitches, Slides: word[0] == '~'));
            }

            step += length;
        }

        // Rounds up to the bar, so 20 steps become 32.
        return new Pattern((int)double.Ceiling(step / Score.StepsPerBar) * Score.StepsPerBar, strokes);
    }

    /// <summary>Reads a rhythm of one sign to a step, such as "X..x r-u. 1234 o.zz".</summary>
    public static Pattern ParseGrid(IEnumerable<string> words)
    {
        string signs = string.Concat(words).Replace("|", "");
        RequireBarLine(signs.Length);

        List<Stroke> strokes = [];
        for (int step = 0; step < signs.Length; step++)
        {
            // Each dash directly after a sign lengthens it by a step: "X--." gives a stroke of
            // three. The dashes make no strokes themselves.
            int length = 1 + signs.Skip(step + 1).TakeWhile(sign => sign == '-').Count();
            strokes.AddRange(StrokesOf(signs[step], step, length));
        }

        return new Pattern(signs.Length, strokes);
    }

    private static Stroke[] StrokesOf(char sign, int step, int length)
    {
        // Bass notes and single chord tones have no accent signs, so short ones on odd steps are
        // played lighter.
        float leaning = step % 2 == 0 || length > 1 ? Stroke.Plain : Stroke.Light;
        return sign switch
        {
            '.' or '-' => [],
            'X' => [Play(Stroke.Accent, chord => chord.Voicing)],
            'x' => [Play(Stroke.Plain, chord => chord.Voicing)],
            'o' => [Play(Stroke.Ghost, chord => chord.Voicing)],
            'z' => [Half(step), Half(step + 0.5)],
            'r' => [Play(leaning, chord => [chord.Bass])],
            'f' => [Play(leaning, chord => [chord.Fifth])],
            'u' => [Play(leaning, chord => [chord.Bass + 12])],
            >= '1' and <= '9' => [Play(leaning, chord => [chord.Tone(sign - '1')])],
            _ => throw new FormatException($"'{sign}' means nothing in a grid"),
        };

        Stroke Play(float velocity, Func<Chord, int[]> pitches) => new(step, length, velocity, pitches);
        static Stroke Half(double at) => new(at, 0.5, Stroke.Light, chord => chord.Voicing);
    }

    private static void RequireBarLine(double step)
    {
        // Step 18 is reported as bar 2 ending after 2 steps.
        if (step % Score.StepsPerBar != 0)
            throw new FormatException($"bar {(int)step / Score.StepsPerBar + 1} ends after {step % Score.StepsPerBar} steps");
    }
}

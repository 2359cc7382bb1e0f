namespace Corvane.Baker;

/// <summary>A note in its place in the song. Pitches are semitones, with middle C at 60.</summary>
public readonly record struct Note(double Step, double Steps, int Pitch, float Velocity, int SlideFrom)
{
    /// <summary>Reads a name such as "C4", "F#2" or "Bb5".</summary>
    public static int ParsePitch(string name)
    {
        int letter = name.Length is 2 or 3 ? "C D EF G A B".IndexOf(name[0]) : -1;
        int? accidental = letter < 0 ? null : name[1..^1] switch { "" => 0, "#" => 1, "b" => -1, _ => null };
        if (accidental is null || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note");

        return (name[^1] - '0' + 1) * 12 + letter + accidental.Value;
    }

    public static float HertzOf(float pitch) => 440 * float.Exp2((pitch - 69) / 12);
}

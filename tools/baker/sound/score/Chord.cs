namespace Corvane.Baker;

/// <summary>A bass note and the voicing above it, from the bottom up.</summary>
public sealed record Chord(int Bass, int[] Voicing)
{
    /// <summary>The root's fifth where the chord has one; over an inversion, the nearest note that belongs.</summary>
    public int Fifth => Bass + ((int[])[7, 8, 6, 5, 9]).FirstOrDefault(Contains, 7);

    /// <summary>Counts up the voicing from 0, and on into the octaves above.</summary>
    public int Tone(int index) => Voicing[index % Voicing.Length] + index / Voicing.Length * 12;

    private bool Contains(int interval) => Voicing.Any(pitch => (pitch - Bass - interval) % 12 == 0);
}

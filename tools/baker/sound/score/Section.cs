namespace Corvane.Baker;

/// <summary>Some bars of a song: their chords, what each voice plays in them, and how they are charted.</summary>
public sealed record Section(string Name)
{
    private const float Rumble = 26;

    public int Bars { get; set; } = 1;

    /// <summary>Semitones by which all pitched voices are raised.</summary>
    public int Key { get; set; }

    /// <summary>Steps of silence at the end: the breath before a drop.</summary>
    public int Stop { get; set; }

    /// <summary>Decibels, of the whole mix.</summary>
    public Ramp Gain { get; set; }

    /// <summary>The frequency below which the whole mix is cut. Raised through a build, it saves the bass for the drop.</summary>
    public Ramp Thin { get; set; } = new(Rumble, Rumble);

    /// <summary>Of a sound effect, its peak in decibels.</summary>
    public float Peak { get; set; } = -12;

    /// <summary>Of a sound effect, whether its end is joined to its start.</summary>
    public bool Loop { get; set; }

    public Harmony Harmony { get; set; } = Harmony.None;
    public Dictionary<string, Part> Parts { get; init; } = [];
    public ChartPlan? Chart { get; set; }

    public int Steps => Bars * Score.StepsPerBar;
}

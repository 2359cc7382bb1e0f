namespace Corvane.Baker;

/// <summary>What one voice plays in a section: its patterns, one after another and round again.</summary>
public sealed record Part(Voice Voice, IReadOnlyList<Pattern> Patterns)
{
    public const float WideOpen = 20000;

    /// <summary>Plays once, from the start of the section.</summary>
    public bool Once { get; set; }

    /// <summary>Plays once, so as to end with the section, and through its stop.</summary>
    public bool Last { get; set; }

    public int Octave { get; set; }

    /// <summary>Decibels.</summary>
    public Ramp Gain { get; set; }

    /// <summary>The cutoff of a low-pass filter, in hertz.</summary>
    public Ramp Sweep { get; set; } = new(WideOpen, WideOpen);
}

namespace Corvane.Baker;

/// <summary>A piece of music as its text file describes it. Positions are counted in steps, sixteen to a bar.</summary>
public sealed record Score
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;

    public float Tempo { get; set; } = 120;

    /// <summary>How late every second step falls, as a share of a step.</summary>
    public float Swing { get; set; }

    /// <summary>Seconds for the reverb to die away.</summary>
    public float Room { get; set; } = 2.2f;

    /// <summary>Steps between the repeats of the echo.</summary>
    public float Echo { get; set; } = 3;

    /// <summary>Seconds for the ship to be asked to cross one lane, at the least.</summary>
    public float Pace { get; set; } = 0.2f;

    /// <summary>Whether the chart uses the slots between the lanes.</summary>
    public bool Between { get; set; }

    public Dictionary<string, Voice> Voices { get; } = [];
    public List<Section> Sections { get; init; } = [];

    public double SecondsPerStep => 60.0 / Tempo / StepsPerBeat;
    public double Duration => TimeOf(Sections.Sum(section => section.Steps));

    public double TimeOf(double step) => (step + Swing * (1 - double.Abs(step % 2 - 1))) * SecondsPerStep;

    public int StartOf(Section section) => Sections.TakeWhile(other => other.Name != section.Name).Sum(other => other.Steps);

    /// <summary>Everything that one voice plays in one section.</summary>
    public IEnumerable<Note> NotesOf(Section section, string voice) =>
        section.Parts.TryGetValue(voice, out Part? part) ? Arranger.Arrange(this, section, part) : [];
}

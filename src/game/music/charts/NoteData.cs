namespace Corvane.Music;

/// <summary>A note of a chart text. Times are whole milliseconds from the start of bar 0.</summary>
public sealed class NoteData(NoteType type, double time, string wav)
{
    public int Track { get; init; }
    public NoteType Type => type;
    public double Time => time;

    /// <summary>Where a long note ends; 0 for a short one.</summary>
    public double EndTime { get; internal set; }

    /// <summary>The note's id of two characters, which says what it becomes.</summary>
    public string Wav => wav;
}

/// <summary>Whether a chart's note is held.</summary>
public enum NoteType
{
    Short = 1,
    Long = 2,
}

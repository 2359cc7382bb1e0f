namespace Corvane.Music;

/// <summary>One change of mode in a chart.</summary>
public sealed class ModeInTime
{
    internal const string OneIsMissing = "One part is null the other is not";

    public ModeSet mode;
    public TimeField startTime;

    /// <summary>Seconds until the next change, known once the timeline activates the mode.</summary>
    public double length;

    public double StartAtTime => startTime.TotalSeconds;
    public string name => mode.name;

    public static ModeInTime At(double seconds, ModeType modeType) =>
        new() { mode = new ModeSet { modeType = modeType }, startTime = new TimeField(seconds) };

    /// <summary>Names the first difference, or gives null when there is none.</summary>
    public static string? IsEqual(ModeInTime? a, ModeInTime? b) => (a, b) switch
    {
        (null, null) => null,
        (null, _) or (_, null) => OneIsMissing,
        _ when a.startTime != b.startTime => "startTime",
        _ when a.mode.modeType != b.mode.modeType => "mode.modeType",
        _ => null,
    };

    public ModeInTime Copy() => new() { mode = mode, startTime = startTime };

    public void SetTimeSpan() => mode.Spawner.generator.SetTimeSpan(StartAtTime, length);

    public void Cleanup() => mode.Cleanup();
}

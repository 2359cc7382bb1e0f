namespace Corvane.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly object? _subject;
    private readonly double _scaledDue;
    private readonly double _realDue;

    private Wait(object? subject, double scaledDue = 0, double realDue = 0) =>
        (_subject, _scaledDue, _realDue) = (subject, scaledDue, realDue);

    public static Wait NextFrame => default;

    internal IEnumerator<Wait>? Nested => _subject as IEnumerator<Wait>;

    internal bool IsOver => _subject switch
    {
        Operation operation => operation.IsDone,
        Func<bool> condition => condition(),
        _ => Time.Precise >= _scaledDue && (_realDue == 0 || Platform.Host.Seconds >= _realDue),
    };

    /// <summary>Operations and conditions that hold let the routine go straight on; times take at least a frame.</summary>
    internal bool IsNeedless => _subject is not null && IsOver;

    public static Wait Seconds(float seconds) => new(null, scaledDue: Time.Precise + seconds);

    public static Wait RealSeconds(float seconds) => new(null, realDue: Platform.Host.Seconds + seconds);

    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Runs other steps as part of this routine, which goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps);

    public static implicit operator Wait(Operation operation) => new(operation);
}

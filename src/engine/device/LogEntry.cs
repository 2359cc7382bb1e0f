namespace Corvane.Engine;

/// <summary>One entry of the <see cref="Log"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    /// <summary>The entry as one line.</summary>
    public override string ToString() => Level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        _ => "",
    } + Message.ReplaceLineEndings(" | ");
}

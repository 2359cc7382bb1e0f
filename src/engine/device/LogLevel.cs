namespace Corvane.Engine;

/// <summary>How serious a <see cref="LogEntry"/> is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

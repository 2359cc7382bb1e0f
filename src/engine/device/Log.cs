namespace Corvane.Engine;

/// <summary>The debug log. Any thread may write to it, and its readers are called on that thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Error(Exception error) => Error(error.ToString());
}

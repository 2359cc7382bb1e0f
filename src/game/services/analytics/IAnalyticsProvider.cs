namespace Corvane.Services;

/// <summary>Where <see cref="Analytics"/> hands its events.</summary>
public interface IAnalyticsProvider
{
    void LogEvent(string eventId);

    void LogEvent(string eventId, string para, string? data);

    void LogEvent(string eventId, string para, int data);

    void LogEvent(string eventId, string para1, string? data1, string para2, int data2);

    /// <summary>Names and values in turn.</summary>
    void LogEvent(string eventId, string[]? str);
}

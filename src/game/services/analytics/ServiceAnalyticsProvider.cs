/*
 * Funnels the LogEvent overloads into one private Send, which renames the event and passes it to
 * the app. The constructor starts Connect without awaiting it, and Connect publishes the app only
 * once the service reports Available. Until then Send finds null and does nothing.
 */
namespace Corvane.Services;

/// <summary>Renames events and sends them to the analytics service. Those that come before it is ready are dropped.</summary>
public sealed class ServiceAnalyticsProvider : IAnalyticsProvider
{
    /// <summary>
    /// Volatile because Connect may set it on another thread while events are being logged.
    /// </summary>
    private volatile IAnalyticsApp? app;

    public ServiceAnalyticsProvider(IAnalyticsService service) => _ = Connect(service);

    /// <summary>
    /// "level-up 2" becomes "a_level_up_2"; other characters pass unchanged.
    /// </summary>
    public static string FixEventName(string eventId) => "a_" + eventId.Replace('-', '_').Replace(' ', '_');

    public void LogEvent(string eventId) => Send(eventId);

    public void LogEvent(string eventId, string para, string? data) => Send(eventId, new AnalyticsParameter(para, data));

    public void LogEvent(string eventId, string para, int data) => Send(eventId, new AnalyticsParameter(para, data));

    public void LogEvent(string eventId, string para1, string? data1, string para2, int data2) =>
        Send(eventId, new(para1, data1), new(para2, data2));

    public void LogEvent(string eventId, string[]? str)
    {
        // An odd count would leave a name without its value, so the whole event is dropped. An
        // empty array is still sent, without parameters.
        if (str is null || str.Length % 2 != 0)
            return;

        var parameters = new AnalyticsParameter[str.Length / 2];
        for (int i = 0; i < parameters.Length; i++)
            parameters[i] = new AnalyticsParameter(str[2 * i], str[2 * i + 1]);
        Send(eventId, parameters);
    }

    private void Send(string eventId, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        app?.Send(FixEventName(eventId), parameters);

    private async Task Connect(IAnalyticsService service)
    {
        // The task is discarded by the constructor, so an exception not caught here would go
        // unnoticed.
        try
        {
            AnalyticsStatus status = await service.CheckReadiness().ConfigureAwait(false);
            if (status == AnalyticsStatus.Available)
                app = service.DefaultApp;
            else
                Log.Error($"Analytics stay off: the service is {status}.");
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}

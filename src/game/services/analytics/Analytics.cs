/*
 * Offers static logging methods that forward to one shared provider, which is null until OnCreated
 * runs and stays null without phone services. The LogEvent overloads write to the debug log first,
 * so their events show there even with no provider. The special and video events, and those from
 * the host, go to the provider alone.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Services;

/// <summary>The game's event log. Events reach the service once this behaviour is created, and the debug log always.</summary>
public sealed class Analytics : Behaviour, IHostMessageReceiver
{
    private const string Mark = "[统计] ";
    private const string VideoTypeName = "vt";

    private static readonly AnalyticsLogJson Readable = new(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    private static IAnalyticsProvider? _provider;

    public static void LogEvent(string eventId)
    {
        Log.Info(Mark + eventId);
        _provider?.LogEvent(eventId);
    }

    public static void LogEvent(string eventId, string para, string? data)
    {
        Log.Info($"{Mark}{eventId} {para}: {data}");
        _provider?.LogEvent(eventId, para, data);
    }

    public static void LogEvent(string eventId, string para, int data)
    {
        Log.Info($"{Mark}{eventId} {para}: {data}");
        _provider?.LogEvent(eventId, para, data);
    }

    /// <summary>Takes names and values in turn.</summary>
    public static void LogEvent(string eventId, string[]? strings)
    {
        // A null array is logged as the word null and passed on as null.
        Log.Info($"{Mark}{eventId} {JsonSerializer.Serialize(strings, Readable.StringArray)}");
        _provider?.LogEvent(eventId, strings);
    }

    /// <summary>
    /// Every # in the id is replaced, so "#start" is sent as "b_start".
    /// </summary>
    public static void LogSpecialEvent(string eventId) => _provider?.LogEvent(eventId.Replace("#", "b_"));

    public static void LogSpecialEvent(string eventId, string key, int value) => _provider?.LogEvent(eventId, key, value);

    public static void LogVideoButton(string videoType) => _provider?.LogEvent("videoB", VideoTypeName, videoType);

    public static void LogVideoTouch(string videoType) => _provider?.LogEvent("#videoT", VideoTypeName, videoType);

    public static void LogVideoEnd(string videoType) => _provider?.LogEvent("#videoE", VideoTypeName, videoType, "ut", 0);

    /// <summary>An event from the host's splash advert: "name" or "name|parameter|value".</summary>
    public void OnSendSplashAdEvent(string eventId)
    {
        // "open" is sent as a bare event and "open|from|icon" with its parameter. Two parts, or
        // more than three, match no case and are dropped without a trace.
        switch (eventId.Split('|'))
        {
            case [var name]:
                _provider?.LogEvent(name);
                break;
            case [var name, var para, var data]:
                _provider?.LogEvent(name, para, data);
                break;
        }
    }

    /// <summary>
    /// The host's message must equal the method's name, so renaming the method changes what the
    /// host has to send.
    /// </summary>
    Action<string>? IHostMessageReceiver.HandlerOf(string message) =>
        message == nameof(OnSendSplashAdEvent) ? OnSendSplashAdEvent : null;

    /// <summary>
    /// Reads Installed only here, so PhoneServices.Install has to come first. Each newly created
    /// instance replaces the provider for all callers.
    /// </summary>
    protected override void OnCreated() =>
        _provider = PhoneServices.Installed is { } phone ? new ServiceAnalyticsProvider(phone.Analytics) : null;
}

namespace Corvane.Services;

/// <summary>The analytics service, which must be found ready before it takes events.</summary>
public interface IAnalyticsService
{
    IAnalyticsApp DefaultApp { get; }

    /// <summary>May complete on any thread.</summary>
    Task<AnalyticsStatus> CheckReadiness();
}

/// <summary>Takes the game's events, and neither answers nor fails.</summary>
public interface IAnalyticsApp
{
    void Send(string name, params ReadOnlySpan<AnalyticsParameter> parameters);
}

/// <summary>A named value of an event: a text or an integer.</summary>
public readonly record struct AnalyticsParameter(string Name, object? Value);

/// <summary>What the readiness check found.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}

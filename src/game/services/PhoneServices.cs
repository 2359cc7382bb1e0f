namespace Corvane.Services;

/// <summary>What a phone offers the game from outside, with the settings by which the game addresses it.</summary>
public sealed class PhoneServices
{
    /// <summary>Null where the host has installed none: there are then no ads, and events and calls reach only the log.</summary>
    public static PhoneServices? Installed { get; private set; }

    public required IAdService Ads { get; init; }

    public required AdUnits AdUnits { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required ISocialSdk Social { get; init; }

    public required IHostActivity Activity { get; init; }

    /// <summary>The class on the host's side that answers the notch query.</summary>
    public required string NotchClassName { get; init; }

    /// <summary>To be called before the boot scene opens.</summary>
    public static void Install(PhoneServices services) => Installed = services;
}

namespace Corvane.Desktop;

/// <summary>The desktop's stand-ins for a phone's services. Nothing that they are given leaves the machine.</summary>
internal static class StandIns
{
    private const string NotchClassName = "corvane.notch.NotchActivity";

    private static readonly AdUnits AdUnits = new(
        RewardedVideo: "6F1B0C52D8E34A7791C5E02B4DA3867F",
        Interstitial: "A94E27D1503C4B68BE70F6193C8D52E4",
        Banner: "3D7C85F0E1A94266A8B3147F09E6DC21");

    /// <summary>To be called once the host is installed, and before the boot scene opens.</summary>
    public static void Install() => PhoneServices.Install(new PhoneServices
    {
        Ads = new LocalAdService(),
        AdUnits = AdUnits,
        Analytics = new AnalyticsFile(Path.Combine(Platform.DataFolder, "analytics.jsonl")),
        Social = new LocalSocialSdk(),
        Activity = new LocalActivity(NotchClassName),
        NotchClassName = NotchClassName,
    });
}

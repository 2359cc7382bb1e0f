namespace Corvane.Services;

/// <summary>The way to the ads. The first of these behaviours to be created installs the provider for good.</summary>
public sealed class AdsManager : Behaviour
{
    private static IAdsProvider? _provider;

    public static IRewardedVideoAds RewardedVideo => Provider.RewardedVideo;

    public static IInterstitialAds Interstitial => Provider.Interstitial;

    public static IBannerAds Banner => Provider.Banner;

    private static IAdsProvider Provider =>
        _provider ?? throw new InvalidOperationException("No AdsManager has been created yet.");

    protected override void OnCreated() => _provider ??= PhoneServices.Installed is { } phone
        ? new MediationProvider(phone.Ads, phone.AdUnits, phone.Activity)
        : new NoAds();
}

namespace Corvane.Services;

/// <summary>The ads of the mediation service, each kind over an ad unit of its own.</summary>
public sealed class MediationProvider(IAdService service, AdUnits units, IHostActivity activity) : IAdsProvider
{
    public IRewardedVideoAds RewardedVideo { get; } = new MediationRewardedVideoAds(service, units.RewardedVideo, activity);

    public IInterstitialAds Interstitial { get; } = new MediationInterstitialAds(service, units.Interstitial);

    public IBannerAds Banner { get; } = new MediationBannerAds(service, units.Banner);
}

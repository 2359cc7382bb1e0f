namespace Corvane.Services;

/// <summary>A source of the three kinds of ad.</summary>
public interface IAdsProvider
{
    IRewardedVideoAds RewardedVideo { get; }

    IInterstitialAds Interstitial { get; }

    IBannerAds Banner { get; }
}

/// <summary>Full-screen ads that earn the player nothing.</summary>
public interface IInterstitialAds
{
    event Action? OnClosed;

    bool HasAds();

    void ShowAds();
}

/// <summary>Ads in a strip at the screen's edge.</summary>
public interface IBannerAds
{
    void ShowAds();
}

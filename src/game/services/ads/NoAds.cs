/*
 * Stands in for the mediation provider when no phone services are installed, so that callers need
 * no null checks. Its parts hold no state.
 */
namespace Corvane.Services;

/// <summary>The provider for a host without an ad service: no ad is ever ready, so none ever ends.</summary>
public sealed class NoAds : IAdsProvider
{
    public IRewardedVideoAds RewardedVideo { get; } = new NoRewardedVideoAds();

    public IInterstitialAds Interstitial { get; } = new NoInterstitialAds();

    public IBannerAds Banner { get; } = new NoBannerAds();

    private sealed class NoRewardedVideoAds : IRewardedVideoAds
    {
        /// <summary>
        /// Empty accessors keep no reference to a subscriber. A caller that waits for this event
        /// must check HasAds first, as ShowAds returns without raising it.
        /// </summary>
        public event Action<bool>? OnVideoEnd { add { } remove { } }

        public DateTime? LastShowTime => null;

        public bool HasAds() => false;

        public void ShowAds(VideoType type)
        {
        }
    }

    private sealed class NoInterstitialAds : IInterstitialAds
    {
        public event Action? OnClosed { add { } remove { } }

        public bool HasAds() => false;

        public void ShowAds()
        {
        }
    }

    private sealed class NoBannerAds : IBannerAds
    {
        public void ShowAds()
        {
        }
    }
}

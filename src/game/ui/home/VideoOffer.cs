namespace Corvane.UI;

/// <summary>The bargain behind every video button of the menus.</summary>
public static class VideoOffer
{
    /// <summary>Shows a rewarded video, or a toast when none is ready. One that is closed early earns nothing.</summary>
    public static void Show(VideoType type, Action reward)
    {
        IRewardedVideoAds videos = AdsManager.RewardedVideo;
        if (!videos.HasAds())
        {
            UIManager.instance.ShowFloat("float.text.noAds");
            return;
        }

        videos.OnVideoEnd += OnVideoEnd;
        videos.ShowAds(type);

        void OnVideoEnd(bool isRewarded)
        {
            videos.OnVideoEnd -= OnVideoEnd;
            if (isRewarded)
                reward();
        }
    }
}

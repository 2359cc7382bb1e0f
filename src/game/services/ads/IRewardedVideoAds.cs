namespace Corvane.Services;

/// <summary>Videos that the player watches for a reward.</summary>
public interface IRewardedVideoAds
{
    /// <summary>
    /// Raised once when a video has closed, with whether it earned its reward. Videos shown for every reason share it,
    /// so a caller subscribes just before <see cref="ShowAds"/> and leaves as soon as it is called.
    /// </summary>
    event Action<bool>? OnVideoEnd;

    /// <summary>The local time of the last reward in this process.</summary>
    DateTime? LastShowTime { get; }

    bool HasAds();

    void ShowAds(VideoType type);
}

namespace Corvane.Services;

/// <summary>The ad-mediation service. Its notices come on the main thread, a video's reward before its close.</summary>
public interface IAdService
{
    void LoadPlugins(AdUnit unit);

    void Request(AdUnit unit, bool autoReload);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit);

    /// <summary>The listener is given the id of the ad unit that the notice is about.</summary>
    void Subscribe(AdNotice notice, Action<string> listener);

    /// <summary>Gives the subscribers a notice, as the service itself does.</summary>
    void Notify(AdNotice notice, string adUnitId);
}

/// <summary>What the ad service tells the game.</summary>
public enum AdNotice
{
    RewardedVideoImpression,
    RewardedVideoReward,
    RewardedVideoClosed,
    InterstitialClosed,
}

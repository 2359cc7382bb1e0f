/*
 * Requests videos from construction on and tracks the one being shown through a reward flag.
 * ShowAds and the impression notice clear the flag, the reward notice sets it, and the close
 * notice reads it, raises OnVideoEnd and tells the host the time. The handlers ignore the unit id
 * that they are given.
 */
using System.Globalization;

namespace Corvane.Services;

/// <summary>Turns the service's three notices about a video into one end event with a reward flag.</summary>
public sealed class MediationRewardedVideoAds : MediationAds, IRewardedVideoAds
{
    private readonly IHostActivity _activity;
    private VideoType _type;
    private bool _shouldReward;

    public MediationRewardedVideoAds(IAdService service, string adId, IHostActivity activity)
        : base(service, AdKind.RewardedVideo, adId)
    {
        // Set before the subscriptions, because the close handler uses it.
        _activity = activity;
        SetUp(() =>
        {
            // If this throws, SetUp catches it and the subscriptions below are skipped, so
            // OnVideoEnd is never raised.
            service.Request(Unit, autoReload: true);
            service.Subscribe(AdNotice.RewardedVideoImpression, OnRewardedVideoAdImpression);
            service.Subscribe(AdNotice.RewardedVideoReward, OnRewardedVideoAdReward);
            service.Subscribe(AdNotice.RewardedVideoClosed, OnRewardedVideoAdClosed);
        });
    }

    public event Action<bool>? OnVideoEnd;

    public DateTime? LastShowTime { get; private set; }

    public void ShowAds(VideoType type)
    {
        // Cleared before the service is called, so that a reward left from an earlier video cannot
        // count for this one.
        _shouldReward = false;
        Service.Show(Unit);
        _type = type;
        Analytics.LogEvent("v_video_click", "type", type.ToString());
    }

    private void OnRewardedVideoAdImpression(string adUnitId) => _shouldReward = false;

    private void OnRewardedVideoAdReward(string adUnitId) => (_shouldReward, LastShowTime) = (true, DateTime.Now);

    private void OnRewardedVideoAdClosed(string adUnitId)
    {
        // Taken first, since a subscriber may ask for the next video.
        var (isRewarded, type) = (_shouldReward, _type);
        _shouldReward = false;
        // Delegates are immutable, so a subscriber that leaves during its own call does not
        // disturb this loop.
        foreach (Action<bool> subscriber in Delegate.EnumerateInvocationList(OnVideoEnd))
            Guard.Run(subscriber, isRewarded);
        // A video of type None logs its click but no finish.
        if (isRewarded && type != VideoType.None)
            Analytics.LogEvent("v_video_finish", "type", type.ToString());

        // Sent at every close, rewarded or not, as whole seconds in UTC.
        string timestamp = DateTimeOffset.UtcNow.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        _activity.Call(new HostCall("onSaveRewardedVideoTimestamp", IsStatic: false, [timestamp]));
    }
}

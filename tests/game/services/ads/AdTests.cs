using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class AdTests
{
    [Fact]
    public void A_watched_video_rewards_once_even_when_asked_for_twice_in_a_pause() => Stage.Run(stage =>
    {
        var (videos, ends) = Boot();
        // The countdown of the video must go on while game time stands.
        Time.Scale = 0;

        videos.ShowAds(VideoType.Revive);
        // This second request arrives while the first video is showing and must add neither a
        // result nor a log line.
        videos.ShowAds(VideoType.Revive);
        stage.StepFor(2.9f);
        Assert.False(videos.HasAds());
        Assert.Empty(ends);
        stage.StepFor(4);

        Assert.Equal([true], ends);
        Assert.True(videos.HasAds() && videos.LastShowTime is not null);
        Assert.Single(stage.Log.Messages, "[统计] v_video_finish type: Revive");
        Assert.Null(Scene.Find<PlaceholderAd>());
    });

    [Fact]
    public void A_video_closed_early_gives_nothing_but_its_time_stamp() => Stage.Run(stage =>
    {
        var (videos, ends) = Boot();

        videos.ShowAds(VideoType.Shop);
        stage.StepFor(2.9f);
        // At 2.9 seconds the reward has not been earned yet, so the close reports false.
        Scene.Require<PlaceholderAd>().Close();
        stage.StepFor(1);

        Assert.Equal([false], ends);
        Assert.Null(videos.LastShowTime);
        Assert.DoesNotContain(stage.Log.Messages, line => line.Contains("v_video_finish"));
        // Ten digits fit a Unix time in seconds. The stamp is logged although LastShowTime stays
        // null.
        Assert.Matches(@"onSaveRewardedVideoTimestamp\(\d{10}\)", stage.Log.Messages[^1]);
    });

    [Fact]
    public void A_reward_is_spent_by_its_close_and_cancelled_by_a_new_impression() => Stage.Run(stage =>
    {
        var (_, ends) = Boot();
        Node.Spawn("Second", new AdsManager());
        AdsManager.RewardedVideo.OnVideoEnd += ends.Add;
        const AdNotice reward = AdNotice.RewardedVideoReward, closed = AdNotice.RewardedVideoClosed;

        // The first close uses up the reward and the second finds none. The next reward is wiped
        // out by the impression before the last close.
        foreach (AdNotice notice in (AdNotice[])[reward, closed, closed, reward, AdNotice.RewardedVideoImpression, closed])
            PhoneServices.Installed!.Ads.Notify(notice, "");

        // Each close gives two entries because ends.Add has been attached twice, in Boot and again
        // above.
        Assert.Equal([true, true, false, false, false, false], ends);
        Assert.DoesNotContain(stage.Log.Messages, line => line.Contains("v_video_finish"));
    });

    [Fact]
    public void An_ad_kind_that_fails_to_start_does_not_take_the_others_with_it() => Stage.Run(stage =>
    {
        var provider = new MediationProvider(new WithoutVideoPlugins(), new AdUnits("A", "B", "C"), new LocalActivity(""));

        Assert.Equal((false, true), (provider.RewardedVideo.HasAds(), provider.Interstitial.HasAds()));
        stage.Log.Expect("No plug-in");
    });

    /// <summary>
    /// The list is filled by the event, so the caller sees later results in the list it already
    /// holds.
    /// </summary>
    private static (IRewardedVideoAds Videos, List<bool> Ends) Boot()
    {
        StandIns.Install();
        Node.Spawn("Services", new AdsManager());
        List<bool> ends = [];
        AdsManager.RewardedVideo.OnVideoEnd += ends.Add;
        return (AdsManager.RewardedVideo, ends);
    }

    private sealed class WithoutVideoPlugins : IAdService
    {
        private readonly LocalAdService _service = new();

        /// <summary>
        /// The exception is thrown while the argument is evaluated, before the wrapped service is
        /// called. Other kinds of ad pass through and load as usual.
        /// </summary>
        public void LoadPlugins(AdUnit unit) =>
            _service.LoadPlugins(unit.Kind == AdKind.RewardedVideo ? throw new IOException("No plug-in") : unit);

        public void Request(AdUnit unit, bool autoReload) => _service.Request(unit, autoReload);

        public bool IsReady(AdUnit unit) => _service.IsReady(unit);

        public void Show(AdUnit unit) => _service.Show(unit);

        public void Subscribe(AdNotice notice, Action<string> listener) => _service.Subscribe(notice, listener);

        public void Notify(AdNotice notice, string adUnitId) => _service.Notify(notice, adUnitId);
    }
}

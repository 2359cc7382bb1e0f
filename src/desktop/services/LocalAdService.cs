/*
 * Plays out an ad's life from loading to closing. A unit must pass through LoadPlugins before
 * Request can make it ready, and Show then spawns a placeholder and starts a routine on it. The
 * routine waits for the ad to end and raises the notices for subscribed listeners, while
 * _isShowing holds back other ads until Close clears it.
 */
namespace Corvane.Desktop;

/// <summary>An ad service whose every full-screen ad is a <see cref="PlaceholderAd"/>. It shows one at a time.</summary>
internal sealed class LocalAdService : IAdService
{
    private readonly HashSet<AdUnit> _known = [];
    /// <summary>
    /// A key in here means that the unit is ready; its value says whether it stays ready after
    /// being shown.
    /// </summary>
    private readonly Dictionary<AdUnit, bool> _reloadsByReadyUnit = [];
    private readonly Dictionary<AdNotice, Action<string>> _listeners = [];
    private bool _isShowing;

    public void LoadPlugins(AdUnit unit) => _known.Add(unit);

    public void Request(AdUnit unit, bool autoReload)
    {
        if (_known.Contains(unit) && unit.Kind != AdKind.Banner)
            _reloadsByReadyUnit[unit] = autoReload;
    }

    public bool IsReady(AdUnit unit) => !_isShowing && _reloadsByReadyUnit.ContainsKey(unit);

    public void Show(AdUnit unit)
    {
        if (!IsReady(unit))
            return;

        if (!_reloadsByReadyUnit[unit])
            _reloadsByReadyUnit.Remove(unit);
        _isShowing = true;
        var ad = new PlaceholderAd();
        Node.Spawn(nameof(PlaceholderAd), ad);
        ad.StartRoutine(unit.Kind == AdKind.RewardedVideo ? PlayVideo(ad, unit.Id) : PlayInterstitial(ad, unit.Id));
    }

    public void Subscribe(AdNotice notice, Action<string> listener) =>
        _listeners[notice] = _listeners.GetValueOrDefault(notice) + listener;

    public void Notify(AdNotice notice, string adUnitId) => Guard.Run(_listeners.GetValueOrDefault(notice), adUnitId);

    private IEnumerator<Wait> PlayVideo(PlaceholderAd ad, string id)
    {
        // Waiting a frame lets Show return before the impression is announced.
        yield return Wait.NextFrame;
        Notify(AdNotice.RewardedVideoImpression, id);
        yield return Wait.Until(() => ad.IsOver);
        // Closing early skips the reward, but the closed notice still follows.
        if (ad.IsWatched)
            Notify(AdNotice.RewardedVideoReward, id);
        yield return Wait.For(Close(ad, AdNotice.RewardedVideoClosed, id));
    }

    private IEnumerator<Wait> PlayInterstitial(PlaceholderAd ad, string id)
    {
        yield return Wait.Until(() => ad.IsOver);
        yield return Wait.For(Close(ad, AdNotice.InterstitialClosed, id));
    }

    private IEnumerator<Wait> Close(PlaceholderAd ad, AdNotice notice, string id)
    {
        yield return Wait.NextFrame;
        ad.Node.Destroy();
        // Cleared before the notice, so that a listener can show the next ready ad at once.
        _isShowing = false;
        Notify(notice, id);
    }
}

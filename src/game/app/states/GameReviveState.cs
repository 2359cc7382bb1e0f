/*
 * Holds the crashed run paused while the player decides. Begin silences the sounds, and ShowOffer,
 * half a second later, attaches the buttons and starts the countdown that Update runs. A
 * successful video or a free revive brings the player back to life and returns to the same
 * GameState; quitting or running out of time asks that state for the results. End removes the
 * listeners and lifts the pause in either case.
 */
namespace Corvane.State;

/// <summary>After a crash: a revive, for a video or free in the tutorial, is on offer until a countdown runs out.</summary>
/// <param name="gameState">The interrupted run.</param>
/// <param name="session">Its session.</param>
/// <param name="track">The obstacle that was hit.</param>
public sealed class GameReviveState(GameState gameState, GameSession session, TrackEntity track) : StateModuleBase(session)
{
    private const float OfferDelay = 0.5f;

    private readonly int _maxCd = Xls.Instance.globalSet.reviveCd;
    private float _curTime;
    private bool _startCd;
    /// <summary>
    /// True from the request for a video until its callback. It halts the countdown and blocks a
    /// second request.
    /// </summary>
    private bool _isVideo;

    private static ReviveView View => uiSceneRoot.reviveView;

    public override void Begin()
    {
        gameSession.isPauseState = true;
        AudioModule.PauseAll();
        uiSceneRoot.FadeHideBlack(0);
        DelayedAction.time.Delay(OfferDelay, ShowOffer);
    }

    public override void Update()
    {
        // Time counts only once the offer is visible, and not during a video.
        if (!_startCd || _isVideo)
            return;

        _curTime += Time.Delta;
        // Rounding up shows each second in full: of 5 seconds, 0.2 gone still shows 5, and 4.3
        // gone shows 1. Zero appears only when the time is up.
        View.cd.SetCD((int)float.Ceiling(_maxCd - _curTime));
        if (_curTime >= _maxCd)
            OnGotoResult();
    }

    public override void End()
    {
        AdsManager.RewardedVideo.OnVideoEnd -= OnWatchVideoCallback;
        View.reviveBtn.RemoveAllListeners();
        View.freeReviveBtn.RemoveAllListeners();
        View.quitBtn.RemoveAllListeners();
        View.FadeOutDirectly();
        Time.Scale = 1;
        gameSession.isPauseState = false;
    }

    private void ShowOffer()
    {
        // The free button needs both the tutorial and a free revive left; in every other case the
        // video button takes its place.
        bool isFree = gameSession is { isGuide: true, freeRevive: > 0 };
        View.freeReviveBtn.Node.Active = isFree;
        View.reviveBtn.Node.Active = !isFree;
        View.reviveBtn.Clicked += OnClickRevive;
        View.freeReviveBtn.Clicked += OnClickFreeRevive;
        View.quitBtn.Clicked += OnClickQuit;
        View.FadeIn();
        View.cd.SetCD(_maxCd);
        _startCd = true;
    }

    private void OnClickRevive()
    {
        if (_isVideo)
            return;

        PlayConfirmSound();
        if (!AdsManager.RewardedVideo.HasAds())
        {
            UIManager.instance.ShowFloat("float.text.noAds");
            return;
        }

        _isVideo = true;
        AdsManager.RewardedVideo.OnVideoEnd += OnWatchVideoCallback;
        AdsManager.RewardedVideo.ShowAds(VideoType.Revive);
    }

    private void OnWatchVideoCallback(bool isSuccess)
    {
        AdsManager.RewardedVideo.OnVideoEnd -= OnWatchVideoCallback;
        // Cleared before the result is checked, so after a failed video the countdown goes on from
        // where it stopped and another can be asked for.
        _isVideo = false;
        if (!isSuccess)
            return;

        ReportNewcomer("b_hit_obstacle_revive", "revive");
        Revive();
    }

    private void OnClickFreeRevive()
    {
        // The results screen works out the number of revives used from what is left here.
        gameSession.freeRevive--;
        Revive();
    }

    private void Revive()
    {
        View.FadeOut();
        // The player is revived and the sounds resumed before the change of state, so the run
        // finds both ready.
        gameState.CurPlayer?.Revive();
        AudioModule.ResumeAll();
        ChangeState(gameState);
    }

    private void OnClickQuit()
    {
        ReportNewcomer("b_hit_obstacle_die", "quit");
        OnGotoResult();
    }

    private void OnGotoResult()
    {
        PlayConfirmSound();
        // While a video is running, a press on Quit does not leave: the video's outcome decides
        // first.
        if (!_isVideo)
            gameState.GotoGameResults();
    }

    private void ReportNewcomer(string eventId, string choice)
    {
        // The invariant format keeps a decimal point in every language: lane 1 at 12.5 is logged
        // as 1_12.5.
        if (UserData.isNewUser)
            Analytics.LogEvent(eventId, choice, FormattableString.Invariant($"{track.lane}_{track.time}"));
    }
}

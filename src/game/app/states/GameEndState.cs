/*
 * Closes a run and hands it to GameResultState. Begin reports the end, marks the session as paused
 * and silences the looping sounds. With a player, it then stops the pickups, fades to black and
 * lets a routine on the level scene wait before moving on; without one it moves on at once.
 */
namespace Corvane.State;

/// <summary>The short outro between the end of a run, complete or crashed, and its results.</summary>
public sealed class GameEndState(
    Player? player, GameSession gameSession, LevelSceneRoot levelSceneRoot, GameState gameState, bool isSongComplete)
    : ApplicationState
{
    private static GameInView View => uiSceneRoot.gameInView;

    public override void Begin()
    {
        gameSession.ReportEnd(isSongComplete ? "complete" : "death");
        gameSession.isPauseState = true;
        EndSounds();
        InputHelper.StopVibration();
        uiSceneRoot.FadeHideBlack(0);
        View.OnGameEnded();

        if (player is null)
        {
            DoGotoGameResult();
            return;
        }

        StopPickups(player);
        if (isSongComplete)
            player.gameCamera.AddEndAnimation();
        var (delay, fade) = isSongComplete ? (1f, 1f) : (0, 0.5f);
        View.FadeToBlack(delay, fade, keepBlackForSeconds: fade);
        // Complete: 1 second of delay and 1 of fade fill the 2 seconds waited. Crashed: the fade
        // takes 0.5 of the 1 second, and the rest stays black.
        levelSceneRoot.StartRoutine(GotoGameResultDelayed(2 * fade));
    }

    private static void StopPickups(Player player)
    {
        player.placePickups.RemoveAllActivePickups();
        player.placePickups.Enabled = player.timedModes.Enabled = player.pickupColliderTrigger.Enabled = false;
    }

    private void EndSounds()
    {
        AudioModule.Stop(AudioSFXHash.SFX_BOOST_LOOP);
        AudioModule.Stop(AudioSFXHash.SFX_STRUM_HOLD_LOOP);
        if (isSongComplete)
            AudioModule.Play(AudioSFXHash.SFX_PASS_END_GATE);
    }

    private IEnumerator<Wait> GotoGameResultDelayed(float delay)
    {
        yield return Wait.RealSeconds(delay);
        DoGotoGameResult();
    }

    private void DoGotoGameResult()
    {
        View.FadeOutDirectly();
        // Without a player no fade to black was begun, so there is none to remove.
        if (player is not null)
            DelayedAction.time.Delay(0.1f, View.RemoveFadeToBlack);
        ChangeState(new GameResultState(gameSession, gameState, player?.gameCamera));
    }
}

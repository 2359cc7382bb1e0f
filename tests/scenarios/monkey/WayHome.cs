/*
 * Brings a game back to its home screen by trying one way out at a time. FindWayHome alternates
 * between TurnsEveryHomePage, which is both the test for being home and a tour of its tabs, and
 * MakeForHome, which makes a single move suited to the present state.
 */
namespace Corvane.Tests;

/// <summary>What a sensible player does to get to the home screen from anywhere.</summary>
internal static class WayHome
{
    extension(Scenario game)
    {
        /// <summary>Fails unless the home screen is reached, and then answers to taps.</summary>
        public void FindWayHome()
        {
            // A game that has ended also ends the loop, without failing.
            for (int tries = 0; Platform.ExitCode is null && !game.TurnsEveryHomePage(); tries++)
            {
                Assert.True(
                    tries < 400, $"There is no way home from {game.State}, which shows: {string.Join(" | ", game.Texts)}");
                game.MakeForHome();
                game.StepFor(0.6f);
            }
        }

        private bool TurnsEveryHomePage() => Scene.Find<HomeBottomNav>() is { } nav && nav.Toggles.Zip(nav.Panels).All(page =>
        {
            Vector2 tag = CanvasPlayer.MiddleOf(page.First.Node);
            // A tab that something covers would not get the tap, so this does not count as home
            // yet.
            if (Canvases.NodeAt(tag)?.IsWithin(page.First.Node) != true)
                return false;

            game.Tap(tag);
            game.StepFor(0.5f);
            return game.State is HomeState && game.Sees(page.Second);
        });

        private void MakeForHome()
        {
            // A console that is switched on comes first, whatever the state; the later arms apply
            // only once it is off.
            Control? wayOut = game.State switch
            {
                _ when Scene.Find<LogConsole>()?.Node.GetInChildren<Toggle>() is { IsOn: true } consoleTab => consoleTab,
                GamePauseState => game.UI.gamePauseView.btnQuit,
                GameReviveState => game.UI.reviveView.quitBtn,
                SensitivityAdjustState => game.UI.sensitivityAdjustView.btnConfirm,
                _ => null,
            };
            if (wayOut is not null)
                game.Tap(CanvasPlayer.MiddleOf(wayOut.Node));
            else if (game.State is GameReadyState && game.Session.isGuide)
                game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 60), frames: 3);
            else
                game.Press(Key.Back);
        }
    }
}

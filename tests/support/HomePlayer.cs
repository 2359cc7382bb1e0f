using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>The things that a player does in the menus, by the keys of the texts that they read there.</summary>
internal static class HomePlayer
{
    extension(Scenario game)
    {
        /// <summary>Taps each text in turn, and gives whatever it opens the time to settle.</summary>
        public void Choose(params string[] keys)
        {
            foreach (string key in keys)
            {
                game.Tap(Scenario.Text(key));
                game.StepFor(0.5f);
            }
        }

        public void TapTimes(Button button, int times)
        {
            for (int i = 0; i < times; i++)
                game.Tap(button);
        }

        public void DoubleClick(Control control)
        {
            Vector2 point = CanvasPlayer.MiddleOf(control.Node);
            game.Tap(point);
            game.StepFor(0.15f);
            game.Tap(point);
        }

        /// <summary>Watches to the end, and waits for the reward to fly home and be counted.</summary>
        public void WatchVideo()
        {
            Assert.True(game.Shows<PlaceholderAd>());
            game.StepUntil(() => !game.Shows<PlaceholderAd>());
            game.StepFor(3);
        }

        /// <summary>From the Self tab, with a credit in hand.</summary>
        public ImportResultPanel Import(string path)
        {
            game.Host.NextFileChoice = new FileChoice([path]);
            game.Tap(Scenario.Text("self.import"));
            return game.AwaitImport();
        }

        /// <summary>The analysis takes real time, however fast the scenario's clock runs.</summary>
        public ImportResultPanel AwaitImport()
        {
            game.StepUntil(() =>
            {
                Thread.Sleep(10);
                return game.Shows<ImportResultPanel>();
            }, patience: 120);
            game.StepFor(0.5f);
            return game.WaitFor<ImportResultPanel>();
        }

        public DebugPanel OpenDeveloperPanel()
        {
            game.Choose("home.nav.settings", "settings.about");
            game.TapTimes(game.WaitFor<AboutUsPanel>().btnVersion, 6);
            return game.WaitFor<DebugPanel>();
        }

        public SongItemUI CellOf(string song) => game.LabelShowing(song).Node.GetInParents<SongItemUI>()!;

        /// <summary>Whether a tap on the text would reach the cell that shows it.</summary>
        public bool Reaches(string song) =>
            game.Sees(song)
            && game.LabelShowing(song).Node.GetInParents<SongCell>() is { face.btnPlay.Node: var play }
            && Canvases.NodeAt(CanvasPlayer.MiddleOf(play))?.IsWithin(play) == true;
    }
}

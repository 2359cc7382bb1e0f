/*
 * Opens the developer panel as a user would, by quick taps on the version button, and checks its
 * fields, its chart picker and its reset. Files for the picker lie in a TempFolder, and the host
 * is told beforehand how to answer a file dialog, or to leave it open. Refusals are recognised by
 * what is logged, accepted charts by the ready screen. Two scenarios go on into a run, to see what
 * the panel's choices do there.
 */
namespace Corvane.Tests;

/// <summary>The hidden panel of the developers.</summary>
public sealed class DeveloperPanelScenarios
{
    [Fact]
    public void Six_quick_taps_open_a_panel_that_edits_counts_and_shows_the_log() => Scenario.Play(game =>
    {
        game.BootToHome();
        game.Choose("home.nav.settings", "settings.about");
        Button version = game.WaitFor<AboutUsPanel>().btnVersion;
        // Ten taps in all, but in two groups of five with a pause of 0.6 s between them, so a
        // count that ignored the pause would open the panel.
        for (int burst = 0; burst < 2; burst++)
        {
            game.TapTimes(version, 5);
            game.StepFor(0.6f);
        }

        Assert.False(game.Shows<DebugPanel>());
        game.TapTimes(version, 6);
        DebugPanel panel = game.WaitFor<DebugPanel>();

        game.Tap(panel.txtGameCount);
        // Not a number: the count must stay 0, as the last check of this scenario confirms, and
        // the panel stays open for the next taps.
        game.Type("many");
        game.Tap(panel.btnGameCount);
        game.TapTimes(panel.btnLog, 2);
        game.StepFrames(3);
        Assert.Single(game.Log.Messages, "CPU核心数:8");
        Assert.Contains(game.Texts, text => text.Contains("CPU核心数:8"));

        game.Tap(panel.txtDiamond);
        game.Type("1234");
        game.Tap(panel.btnDiamond);
        // A valid number is applied and closes the panel.
        Assert.Equal((1234, 0, false), (game.Progress.Diamond, game.Progress.GameItemCount, game.Shows<DebugPanel>()));
    });

    [Fact]
    public void A_chart_is_refused_without_its_music_or_without_beats_and_else_played() => Scenario.Play(game =>
    {
        using var files = new TempFolder();
        game.BootToHome();
        game.OpenDeveloperPanel();
        // A chart with a header but no line of beats, so that it is refused until one is appended
        // further down.
        File.WriteAllText(files["trial.txt"], "*---- HEADER FIELD\n#BPM 120\n*---- MAIN DATA FIELD\n");
        Pick("trial.txt");
        game.Log.Expect("请同时选择一个谱面文件和一个音乐文件");

        new DrumLoop(10).WriteWav(files["trial.wav"]);
        // The panel is opened again after each refusal, from the about page beneath it.
        Reopen();
        Pick("trial.wav");
        game.Log.Expect("no beats");

        File.AppendAllText(files["trial.txt"], "#00214:01010101\n");
        Reopen();
        Pick("trial.wav", "trial.txt");
        game.WaitFor<GameReadyView>();
        Assert.True(game.Sees("trial"));
        game.Swipe();
        game.WaitFor<ResultView>();

        void Reopen()
        {
            game.TapTimes(game.WaitFor<AboutUsPanel>().btnVersion, 6);
            game.WaitFor<DebugPanel>();
        }

        void Pick(params string[] names)
        {
            // The answer has to be in place before the entry is chosen, since choosing it asks the
            // host for files.
            game.Host.NextFileChoice = new FileChoice([.. names.Select(name => files[name])]);
            game.Choose("debug.chart");
        }
    });

    [Fact]
    public void A_forced_world_and_the_runs_own_buttons_last_until_the_reset_ends_the_program() => Scenario.Play(game =>
    {
        // Gives the reset something to wipe, or the final zero would mean nothing.
        game.BootToHome(saved => saved.Diamond = 9);
        DebugPanel panel = game.OpenDeveloperPanel();
        // The index starts at zero, so 2 is the third button and leads to World3Scene.
        game.Tap(panel.btnMaps[2]);
        game.Tap(panel.btnGameButtons);
        game.Press(Key.Back);
        game.StepFor(0.5f);
        game.Choose("settings.sensitivity");
        game.WaitFor<SensitivityAdjustView>();
        Assert.Equal("World3Scene", game.Session.World.sceneName);

        game.Choose("settings.confirm", "home.nav.songs");
        game.Tap(game.WaitFor<SongItemUI>().face.btnPlay);
        game.WaitFor<GameReadyView>();
        game.Swipe();
        game.Tap("Low Quality");
        // The button in the run must leave the stored setting alone.
        Assert.True(game.Progress.settings.HighQuality);
        Assert.Contains(game.Texts, text => text.EndsWith("/60"));

        game.FindWayHome();
        game.Tap(game.OpenDeveloperPanel().btnReset);
        // The reset ends the program with 0, unlike a failed boot step, which ends it with 1.
        game.StepUntil(() => Platform.ExitCode == 0, patience: 1);
        Assert.Equal(0, game.Progress.Diamond);
    });

    [Fact]
    public void A_chart_picked_too_late_does_not_replace_a_paused_run() => Scenario.Play(game =>
    {
        using var files = new TempFolder();
        Oddments.Write(files.Path);
        // With a queue in place the dialog stays unanswered, and the test can reply whenever it
        // wants.
        game.Host.OpenPickers = [];
        game.BootToHome();
        game.OpenDeveloperPanel();
        game.Choose("debug.chart");
        game.Press(Key.Back);
        game.StepFor(0.5f);
        game.Choose("home.nav.songs");
        game.Tap(game.WaitFor<SongItemUI>().face.btnPlay);
        game.WaitFor<GameReadyView>();
        game.Swipe();
        game.Press(Key.Back);

        // The reply arrives only now, with a run started and paused since the dialog was opened.
        // The two seconds after it give a wrongly accepted chart time to take over.
        game.Host.OpenPickers.Dequeue().Answer(new FileChoice([files["Short.txt"]]));
        game.StepFor(2);
        Assert.IsType<GamePauseState>(game.State);
    });
}

/*
 * Changes settings through their pages and checks that the values take effect and reach the saved
 * data. Persistence is proved either by a second play on the same data folder or by loading a
 * fresh UserData beside the running game. The sensitivity gets the closest look: its saving, its
 * steps and limits, and its effect on steering, which Swerve measures by dragging across the
 * screen. The remaining scenarios cover the rating, the links and the toast on the About page.
 */
namespace Corvane.Tests;

/// <summary>Each setting is changed on its page, and kept.</summary>
public sealed class SettingsPageScenarios
{
    [Fact]
    public void Skin_language_delay_quality_and_sensitivity_survive_a_restart()
    {
        using var data = new TempFolder();
        Scenario.Play(game =>
        {
            game.BootToHome();
            game.Choose("home.nav.shop", "skin.Magpie");
            game.Tap(game.WaitFor<TopSkinContainer>().btnUse);
            game.Choose("home.nav.settings", "settings.quality", "settings.vibration", "settings.delay");
            // Eleven taps are confirmed as a delay of 100. The page is then opened again and
            // reset, but left with the back key instead of the confirm button, so the restart must
            // still find 100.
            game.TapTimes(game.WaitFor<MusicAdjustPanel>().btnUp, 11);
            game.Choose("settings.confirm", "settings.delay", "delay.reset");
            game.Press(Key.Back);

            game.Choose("settings.sensitivity");
            // Each tap adds a tenth, so three taps from the initial 1.0 give the 1.3 expected
            // after the restart.
            game.TapTimes(game.WaitFor<SensitivityAdjustView>().btnRight, 3);
            game.Choose("settings.confirm");
            game.WaitFor<StartView>();

            game.Choose("settings.language");
            game.Tap("Español");
            game.Step();
            Assert.True(game.Sees("Tienda"));
        }, data.Path);

        Scenario.Play(game =>
        {
            game.Boot();
            GlobalSettings settings = game.Progress.settings;
            Assert.Equal((3, Globalizer.Language.Spanish), (game.Progress.playerSkinId, Globalizer.selectedLanguage));
            Assert.Equal(
                (100, true, false, 1.3f),
                (settings.MusicDelayMS, settings.HighQuality, settings.vibrationsEnabled, settings.Sensitivity));
        }, data.Path);
    }

    [Fact]
    public void A_sensitivity_left_in_place_when_the_practice_song_ends_is_saved_once_home_shows() => Scenario.Play(game =>
    {
        game.BootToHome();
        game.Choose("home.nav.settings", "settings.sensitivity");
        game.TapTimes(game.WaitFor<SensitivityAdjustView>().btnLeft, 2);
        // Nobody confirms here. The practice song has to play to its end, hence the long patience,
        // and the return to the home screen does the saving.
        game.StepUntil(() => game.State is HomeState, patience: 400);
        game.WaitFor<StartView>();

        // A fresh object read from storage shows what was really saved; the game's own progress
        // would show 0.8 even if nothing had been written.
        var saved = new UserData();
        saved.Load();
        Assert.Equal(0.8f, saved.settings.Sensitivity);
    });

    [Fact]
    public void The_sensitivity_takes_every_tenth_between_its_limits() => Scenario.Play(game =>
    {
        game.BootToHome(saved => saved.settings.Sensitivity = 0.1f);
        game.Choose("home.nav.settings", "settings.sensitivity");
        SensitivityAdjustView view = game.WaitFor<SensitivityAdjustView>();
        // Starting at 0.1, the first tap must give 0.2 and the 49th 5.0; the 50th, at step 51,
        // must change nothing. The comparison is exact, so a value that drifts through repeated
        // adding of 0.1 would fail.
        for (int step = 2; step <= 51; step++)
        {
            game.Tap(view.btnRight);
            Assert.Equal(int.Min(step, 50) / 10f, game.Progress.settings.Sensitivity);
        }

        // The way back runs from 4.9 down to 0.1, and the last tap, at step 0, must stay at 0.1.
        for (int step = 49; step >= 0; step--)
        {
            game.Tap(view.btnLeft);
            Assert.Equal(int.Max(step, 1) / 10f, game.Progress.settings.Sensitivity);
        }
    });

    [Fact]
    public void The_practice_run_steers_further_for_the_same_drag_as_the_sensitivity_is_raised() => Scenario.Play(game =>
    {
        game.BootToHome(saved => saved.settings.Sensitivity = 0.5f);
        game.Choose("home.nav.settings", "settings.sensitivity");
        SensitivityAdjustView view = game.WaitFor<SensitivityAdjustView>();
        game.StepFor(1);
        float gentle = Swerve(game, 30);

        game.TapTimes(view.btnRight, 10);
        float keen = Swerve(game, -30);

        Assert.Equal(0.5f, gentle, tolerance: 0.01f);
        // Ten taps raise the sensitivity from 0.5 to 1.5, three times as much, and the second drag
        // goes the other way. A gentle move of 0.5 thus calls for a keen one of -1.5.
        Assert.Equal(-3 * gentle, keen, tolerance: 0.01f);
    });

    /// <summary>How far across the track a sideways drag moves the ship.</summary>
    private static float Swerve(Scenario game, float pixels)
    {
        // Taking the difference from the position before the drag lets two drags follow each other
        // without recentring the ship.
        float before = game.Ship.splineDrive.targetLocalPos.X;
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0), frames: 3);
        return game.Ship.splineDrive.targetLocalPos.X - before;
    }

    [Fact]
    public void The_rating_is_logged_and_the_links_open_pages_that_exist_or_say_why_not() => Scenario.Play(game =>
    {
        game.BootToHome();
        game.Choose("home.nav.settings", "settings.rate");
        // Index 1 is the second star, which is why the log must say 2.
        game.Tap(game.WaitFor<RatePanel>().btnStars[1]);
        game.Choose("settings.rate", "settings.about", "about.terms", "about.privacy");

        Assert.Contains(game.Log.Messages, line => line.EndsWith("o_rate_rate rate: 2"));
        // Distinct makes the two links differ as well: if both opened the same page, one entry
        // would remain and the comparison would fail.
        Assert.Equal([true, true], game.Host.OpenedUrls.Distinct().Select(url => File.Exists(new Uri(url).LocalPath)));

        game.Host.OpensUrls = false;
        game.Choose("about.terms");
        Assert.True(game.Sees(Scenario.Text("float.text.noBrowser")));
    });

    [Fact]
    public void A_toast_of_two_lines_on_About_leaves_the_logo_in_view() => Scenario.Play(game =>
    {
        LocalSettings.SetInt("selectedLanguage", (int)Globalizer.Language.Spanish);
        game.BootToHome();
        game.Host.OpensUrls = false;
        game.Choose("home.nav.settings", "settings.about", "about.terms");

        FloatTextAnimator toast = Assert.Single(Scene.FindAll<FloatTextAnimator>());
        Image logo = Scene.FindAll<Image>().Single(image => image.Sprite == Art.Logo && image.Node.ActiveInHierarchy);
        // More than one and a half font sizes in height means that the text really wraps. Without
        // this check, a short message on one line would pass the overlap test and prove nothing.
        Assert.True(toast.msgLabel.PreferredHeight(toast.msgLabel.Node.Box.Rect.Width) > 1.5f * toast.msgLabel.FontSize);
        Assert.True(Canvases.OnScreen(toast.Node).Intersect(Canvases.OnScreen(logo.Node)).IsEmpty);
    });
}

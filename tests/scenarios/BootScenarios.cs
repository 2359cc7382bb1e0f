/*
 * Boots the game inside Scenario.Play and checks what a player meets on the way to the first run
 * or the home screen. Where the boot itself is tested, the save is prepared or an asset is spoiled
 * first, because the boot reads both once ApplicationStart.SceneName is opened. Frames are then
 * stepped until a state, a view or an exit code shows up. The tutorial scenario chains two plays
 * through one folder, so that the second meets what the first has stored.
 */
namespace Corvane.Tests;

/// <summary>From the start of the program to the first ready screen, for new and returning players.</summary>
public sealed class BootScenarios
{
    [Fact]
    public void A_new_player_is_led_through_the_tutorial_and_finds_the_progress_after_a_restart()
    {
        // Both plays get this folder, so ComeBack can pass only on what FinishTheTutorial has left
        // on disk.
        using var folder = new TempFolder();
        Scenario.Play(FinishTheTutorial, folder.Path);
        Scenario.Play(ComeBack, folder.Path);

        static void FinishTheTutorial(Scenario game)
        {
            game.Boot();
            // The list is compared whole and in order: an event that is added, dropped or moved
            // fails here, and so does a change in the number of i_load_module events.
            Assert.Equal(
                [
                    "i_start_game", "i_load_addressable", "i_load_language", "i_load_config", "i_load_module", "i_load_module",
                    "i_load_module", "i_load_uiscene", "i_load_song", "i_load_world", "i_enter_ready", "p_song_play",
                    "b_step_1_start",
                ],
                game.Events);

            game.Swipe();
            // Back must not pause the tutorial, so the state is still GameState after the key.
            game.Press(Key.Back);
            Assert.IsType<GameState>(game.State);

            game.PlayOn(Flying.Crashing);
            game.Tap(game.WaitFor<ReviveView>().freeReviveBtn);
            Assert.Equal(Xls.Instance.globalSet.freeRevive - 1, game.Session.freeRevive);

            game.PlayOn();
            game.WaitFor<ResultView>();
            Assert.Contains("b_step_9", game.Events);
            // Single fails if b_finish is logged twice or not at all. The pattern wants a first
            // number above zero: "finish: 1520_1_3" passes, "finish: 0_1_3" does not.
            Assert.Matches(@"finish: [1-9]\d*_1_\d$", game.Log.Messages.Single(line => line.Contains("b_finish")));

            // The window is closed before the diamonds have been counted.
            game.Send(InputKind.Close);
            // The play ends one frame after the close, so whatever ComeBack looks for has to be
            // stored by then.
            game.Step();
        }

        static void ComeBack(Scenario game)
        {
            game.Boot();
            SongItemData record = game.Progress.GetSongItemDataById(1001);
            Assert.False(game.Session.isGuide);
            // The pattern fails on a null record too, so a run that was never stored is caught
            // here as well.
            Assert.True(record is { Score: > 0, Star: > 0 });
            Assert.True(game.Progress.Diamond > 0);
        }
    }

    [Theory]
    [InlineData("LanguageData", "LoadLanguage")]
    [InlineData("configs.json", "Xls.Load")]
    [InlineData(ModuleResources.PlayerKey, "ModuleManager.LoadModules")]
    public void A_boot_step_that_fails_ends_the_program_by_name(string key, string step) => Scenario.Play(game =>
    {
        game.Spoil(key);
        Assets.OpenScene(ApplicationStart.SceneName);
        // ExitCode stays null while the program runs, so this waits for any end, and the assertion
        // below then tells a failure from a normal one.
        game.StepUntil(() => Platform.ExitCode is not null);

        Assert.Equal(1, Platform.ExitCode);
        game.Log.Expect($"the step {step} has failed");
        game.Log.Excuse();
    });

    [Theory]
    [InlineData("Level-GlassTide")]
    [InlineData("World2")]
    [InlineData("World2's scene")]
    public void A_song_or_world_that_fails_to_load_leads_home_with_a_toast(string key) => Scenario.Play(game =>
    {
        // The boot is finished before anything is spoiled, so the failure hits the loading of the
        // song and not a boot step.
        game.BootToHome();
        game.Progress.worldSkinId = 2;
        // The third row is a label and not a key. The scene's own key is read from the World2
        // definition, which covers a definition that loads while its scene does not.
        game.Spoil(key == "World2's scene" ? Assets.Get<LevelSceneDefinition>("World2").sceneRefence : key);

        game.Menu.GotoGame(Xls.Instance.songDataConfig.GetDef(1002)!);
        game.StepUntil(() => game.Sees(Scenario.Text("float.text.loadError")));
        game.WaitFor<StartView>();

        Assert.IsType<HomeState>(game.State);
        game.Log.Excuse();
    });

    [Fact]
    public void A_player_whose_last_song_is_gone_starts_at_home() => Scenario.Play(game =>
    {
        // No song has the id 4711, so the boot finds nothing to resume.
        Scenario.Save(saved => saved.lastPlaySong = 4711);
        Assets.OpenScene(ApplicationStart.SceneName);
        game.WaitFor<StartView>();

        Assert.False(game.Shows<StartLoading>());
    });

    [Fact]
    public void A_player_whose_last_song_fails_to_load_starts_at_home_and_the_world_built_meanwhile_is_never_opened() =>
        Scenario.Play(game =>
        {
            Scenario.Save(saved => saved.lastPlaySong = 1001);
            game.Spoil("Level-EmberSkyline");
            Assets.OpenScene(ApplicationStart.SceneName);
            game.WaitFor<StartView>();
            // Home can appear while the world is still loading. Waiting for the loads to end, and
            // then for one more frame, gives a late world its chance to open before its absence is
            // checked.
            game.StepUntil(() => !Assets.IsBusy);
            game.Step();

            Assert.False(game.Shows<LevelSceneRoot>());
            game.Log.Excuse();
        });

    [Fact]
    public void A_run_comes_only_once_the_game_has_been_compiled_ahead() => Scenario.Play(game =>
    {
        game.BootReturning();
        game.Swipe();

        // A wait of zero only asks for the present state, so the check cannot lend the compilation
        // the time it still needed.
        Assert.True(Precompiler.HasFinished(TimeSpan.Zero));
    });

    [Fact]
    public void The_home_screen_comes_only_once_the_game_has_been_compiled_ahead() => Scenario.Play(game =>
    {
        Scenario.Save(saved => saved.lastPlaySong = 4711);
        Assets.OpenScene(ApplicationStart.SceneName);
        game.StepUntil(() => game.State is HomeState);

        Assert.True(Precompiler.HasFinished(TimeSpan.Zero));
    });

    [Fact]
    public void The_drafts_of_writes_that_a_kill_cut_short_are_gone_once_the_game_has_started() => Scenario.Play(game =>
    {
        string[] drafts = [Path.Combine(Platform.DataFolder, "save.tmp"), Path.Combine(Platform.DataFolder, "MySongs", "Song.tmp")];
        // Only the folder of the last draft is created, which is enough: MySongs lies inside the
        // data folder, and CreateDirectory makes missing parents as well.
        Directory.CreateDirectory(Path.GetDirectoryName(drafts[^1])!);
        Array.ForEach(drafts, draft => File.WriteAllBytes(draft, new byte[1000]));
        game.BootReturning();

        Assert.DoesNotContain(drafts, File.Exists);
    });

    [Fact]
    public void Closing_the_window_during_the_boot_leaves_the_save_alone() => Scenario.Play(game =>
    {
        Scenario.Save(saved => saved.Diamond = 77);
        byte[] before = File.ReadAllBytes(UserDataUtil.savePath);
        Assets.OpenScene(ApplicationStart.SceneName);
        // Two frames leave the boot under way when the close arrives. The bytes were read after
        // Save, so a save rewritten with other content would show.
        game.StepFrames(2);
        game.Send(InputKind.Close);
        game.Step();

        Assert.Equal(before, File.ReadAllBytes(UserDataUtil.savePath));
    });
}

/*
 * Ends runs early and checks the diamonds, the stored record and the song that comes next.
 * EndAfterOneStar produces a small known result and returns before the result screen accepts
 * input, so callers wait for IsInteractable before they leave it. Diamonds are compared both in
 * Progress and in Stage.Saved, as a right value in memory says nothing about the file. The last
 * two scenarios look at replays of a level without a song entry and at the choice of the next
 * song.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

/// <summary>The end of a run: what is counted, what is kept, and where the player goes next.</summary>
public sealed class ResultScenarios
{
    [Theory]
    [InlineData("next", 1002)]
    [InlineData("replay", 1001)]
    public void The_results_count_the_run_once_and_lead_on(string button, int song) => Scenario.Play(game =>
    {
        ResultView results = EndAfterOneStar(game);
        SongItemData record = game.Progress.GetSongItemDataById(1001);
        // A tap that comes too early must neither leave the screen nor count the run, hence no
        // diamonds yet.
        game.Tap(results.replayBtn);
        Assert.Equal(0, game.Progress.Diamond);

        game.StepUntil(() => game.State is GameResultState { IsInteractable: true });
        game.StepFor(0.5f);
        // Any fraction is rounded up to a whole diamond. A score of 101 at a ratio of 0.01 would
        // give 1.01 and so 2.
        int diamonds = (int)float.Ceiling(record.Score * Xls.Instance.globalSet.scoreToDiamondRatio1);
        Assert.True(game.Sees($"{record.Score}") && game.Sees($"+{diamonds}"));
        Assert.Equal(diamonds, Stage.Saved().Diamond);

        game.Tap(button == "next" ? results.btnNext : results.replayBtn);
        // Back follows at once, as a hasty player might press it. The choice already made must
        // win, and the diamonds must not be counted again.
        game.Press(Key.Back);
        game.WaitFor<GameReadyView>();

        Assert.Equal((1, diamonds, song), ((int)record.Star, game.Progress.Diamond, game.Session.songDef!.Id));
        Assert.Equal(diamonds, Stage.Saved().Diamond);
    });

    [Fact]
    public void Going_home_saves_the_diamonds() => Scenario.Play(game =>
    {
        EndAfterOneStar(game);
        game.StepUntil(() => game.State is GameResultState { IsInteractable: true });
        game.Press(Key.Back);
        game.WaitFor<StartView>();

        // isDirty must be false as well, so the diamonds are not merely counted but have no change
        // left unsaved.
        Assert.True(game.Progress is { Diamond: > 0, isDirty: false });
    });

    [Fact]
    public void Diamonds_at_their_largest_stay_there_through_a_video_a_run_and_a_save() => Scenario.Play(game =>
    {
        // This is 47 below int.MaxValue, so the reward passes the limit. Plain int addition would
        // wrap to a negative number, while the total has to stop at the limit.
        game.BootToHome(saved => saved.Diamond = 2_147_483_600);
        game.Tap(Scene.Require<TopUI>().btnDiamondReward);
        game.WatchVideo();
        Assert.Equal(int.MaxValue, game.Progress.Diamond);
        Assert.True(game.Sees($"{int.MaxValue}"));

        game.Menu.GotoGame(Xls.Instance.songDataConfig.GetList()[0]);
        game.WaitFor<GameReadyView>();
        // The beats are replaced after the ready screen has come and before the swipe starts the
        // run.
        game.Session.Level.Modes.beats = [Item(1, Middle), Obstacle(2, Middle), Item(80, Middle)];
        game.Swipe();
        game.Tap(game.WaitFor<ReviveView>().quitBtn);
        game.StepUntil(() => game.State is GameResultState { IsInteractable: true });

        // The screen still names what the run has earned, although the total can no longer grow.
        Assert.True(game.Sees("+1"));
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Progress.Diamond, Stage.Saved().Diamond));
    });

    [Fact]
    public void A_bare_level_is_delayed_once_however_often_it_is_replayed() => Scenario.Play(game =>
    {
        game.BootToHome(saved => saved.settings.MusicDelayMS = 100);
        // A clone is changed, which leaves the level of the session as it was.
        SongLevelInfo level = game.Session.Level.Clone();
        level.Modes.beats = [Obstacle(2, Middle), Item(80, Middle)];
        game.Menu.GotoGame(level);
        double first = CrashTime(game);

        game.StepUntil(() => game.State is GameResultState { IsInteractable: true });
        game.Step();
        game.Tap(game.UI.resultView.replayBtn);

        // Adding the 100 ms again on the replay would move the crash by 0.1 s, far beyond the
        // tolerance of 0.03.
        Assert.Equal(first, CrashTime(game), tolerance: 0.03);

        static double CrashTime(Scenario game)
        {
            game.WaitFor<GameReadyView>();
            game.Swipe();
            game.WaitFor<ReviveView>();
            return game.MusicTime;
        }
    });

    [Fact]
    public void The_next_song_is_a_new_one_while_there_is_any_and_then_the_one_with_the_fewest_stars() => Scenario.Play(game =>
    {
        game.BootReturning();
        foreach (SongDataDef song in Xls.Instance.songDataConfig.GetList().OrderBy(song => song.SortId))
        {
            Assert.Same(song, SongController.GetNextSongDef());
            // The record is written after the check, since it is what makes this song no longer
            // new in the next pass. Songs 1004 and 1006 get 1 and the others 2, so those two tie
            // for the fewest and 1004 must win.
            game.Progress.UpdateSongDataInfo(song.Id, 100, (byte)(song.Id is 1004 or 1006 ? 1 : 2));
        }

        Assert.Equal(1004, SongController.GetNextSongDef()?.Id);
    });

    private static ResultView EndAfterOneStar(Scenario game)
    {
        // The star at 2 is collected before the crash at 3, and giving up there ends the run long
        // before the item at 80.
        game.StartSketch([Item(1, Middle), Item(2, Middle, EntityType.Star), Obstacle(3, Middle), Item(80, Middle)]);
        game.Tap(game.WaitFor<ReviveView>().quitBtn);
        ResultView results = game.WaitFor<ResultView>();
        game.StepFor(0.2f);
        return results;
    }
}

/*
 * Pauses runs in several ways and checks that time, ship, score and pointer come through. The runs
 * are sketched with few beats, so a hit after the resume proves that ship and song still agree.
 * The scenarios pause through Pause or the Back key, then resume or quit through the pause menu.
 * Quitting is followed by a second run, to catch anything the first one left behind.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

/// <summary>A run stands still when it is paused, and goes on as it was.</summary>
public sealed class PauseScenarios
{
    /// <summary>
    /// The number is how many seconds pass before the pause. The last row, at 0.5, falls into the
    /// pre-roll, before the song has begun.
    /// </summary>
    [Theory]
    [InlineData("button", 4)]
    [InlineData("key", 4)]
    [InlineData("focus", 4)]
    [InlineData("key", 0.5f)]
    public void A_pause_holds_the_song_and_the_ship_also_in_the_pre_roll(string way, float after) => Scenario.Play(game =>
    {
        game.StartSketch([Item(5, Middle), Item(80, Middle)]);
        game.StepFor(after);
        Pause(game, way);
        GamePauseView menu = game.WaitFor<GamePauseView>();
        var (time, place) = (game.MusicTime, game.Ship.Node.Position);

        game.StepFor(3);
        // Compared without a tolerance: even the smallest drift during the three seconds fails.
        Assert.Equal((time, place), (game.MusicTime, game.Ship.Node.Position));

        game.Send(InputKind.FocusGained);
        game.Tap(menu.btnResume);
        game.StepUntil(() => game.State is GameState);
        // Coasting past the item at 5 yields a hit only if the song has resumed at the place where
        // the ship is.
        game.CoastTo(5.5);
        Assert.Equal(1, game.Record.PlayerScore.perfectCount);
        Assert.Equal(game.Ship.musicHandler.MusicPlayer.GetClipCurrentTime(), game.MusicTime, tolerance: 0.02);
    });

    [Fact]
    public void Quitting_goes_home_without_counting_the_run_and_the_next_run_is_fresh() => Scenario.Play(game =>
    {
        game.StartSketch([Item(1, Middle), Item(80, Middle)]);
        // Passes the item at 1, so the abandoned run has something that could leak into the next
        // one.
        game.CoastTo(2);
        game.Press(Key.Back);
        game.StepFor(0.3f);
        game.Tap(game.UI.gamePauseView.btnQuit);
        game.WaitFor<StartView>();

        // A time scale left at anything but 1 would make the following run go at the wrong speed.
        Assert.Equal((1, 1f), (game.Progress.raceCount, Time.Scale));
        Assert.Contains(game.Log.Messages, line => line.Contains("p_song_end") && line.Contains("pauseExit"));

        game.Menu.GotoGame(game.Session.songDef!);
        game.WaitFor<GameReadyView>();
        game.Swipe();
        Assert.Equal(0, game.Record.Score);
        game.PlayTo(20);
        Assert.True(game.Record.Score > 0);
    });

    [Fact]
    public void The_pointer_is_hidden_from_the_swipe_until_the_run_pauses_or_ends() => Scenario.Play(game =>
    {
        game.StartSketch([Item(1, Middle), Obstacle(3, Middle), Item(80, Middle)]);
        Assert.False(game.Host.ShowsPointer);
        game.Press(Key.Back);
        GamePauseView menu = game.WaitFor<GamePauseView>();
        Assert.True(game.Host.ShowsPointer);

        game.StepFor(0.3f);
        game.Tap(menu.btnResume);
        game.StepUntil(() => game.State is GameState);
        Assert.False(game.Host.ShowsPointer);
        game.Tap(game.WaitFor<ReviveView>().quitBtn);
        // Checked straight after the tap and again with the results, so the pointer must be back
        // before the result view comes and must stay.
        Assert.True(game.Host.ShowsPointer);
        game.WaitFor<ResultView>();
        Assert.True(game.Host.ShowsPointer);
    });

    /// <summary>
    /// Any word other than "button" and "key" means a loss of focus, so a misspelt row would
    /// quietly test that instead.
    /// </summary>
    private static void Pause(Scenario game, string way)
    {
        if (way == "button")
            game.Tap(game.UI.gameInView.pauseBtn);
        else if (way == "key")
            game.Press(Key.Back);
        else
            game.Send(InputKind.FocusLost);
    }
}

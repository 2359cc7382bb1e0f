/*
 * Checks the seams of a run, where state of one phase or song could spill into the next. Levels
 * are cloned from the session and given beats, modes and an end time of their own, so the moment
 * of a handover is known exactly. Start takes such a level from the menu through the ready screen
 * into flight. Several scenarios play two levels in a row and look for traces of the first in the
 * second.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

/// <summary>Where one part of a run hands over to the next: the ready screen, the pre-roll, the outro and the next run.</summary>
public sealed class RunScenarios
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_hit_is_worth_the_same_however_long_the_ship_has_shown_off(float seconds) => Scenario.Play(game =>
    {
        game.BootReturning();
        // The only beat is set once the ready screen is up, and the run reads it after the swipe.
        // Coasting to 1.1 then passes it and nothing else.
        game.Session.Level.Modes.beats = [Item(1, Middle)];
        game.StepFor(seconds);
        game.Swipe();
        game.CoastTo(1.1);

        Assert.Equal(Xls.Instance.scoreConfig.GetScore(1, 0), game.Record.Score);
    });

    [Fact]
    public void No_figure_of_the_display_is_first_drawn_during_a_run() => Scenario.Play(game =>
    {
        game.BootReturning(shields: 3);
        // Taken before the swipe. An unchanged version at the end means that no glyph had to be
        // added to the texture in flight.
        int glyphs = new Label().Texture.Version;
        game.Swipe();
        game.PlayTo(30);

        // At least four digits must have been on display, or the comparison below would prove
        // little.
        Assert.InRange(game.Record.Score, 1000, int.MaxValue);
        Assert.Equal(glyphs, new Label().Texture.Version);
    });

    [Fact]
    public void A_pause_in_the_last_frame_of_the_pre_roll_holds_the_song_back() => Scenario.Play(game =>
    {
        game.StartSketch([Item(5, Middle)]);

        // From just above 1.9, the long frame of 0.1 s goes past 2.0, so the key and the end of
        // the pre-roll meet in one frame.
        game.StepUntil(() => GameTime.Instance.time > 1.9);
        game.Send(InputKind.KeyDown, key: Key.Back);
        game.Step(0.1f);
        // Another second passes, so a song that starts late despite the pause is caught too.
        game.StepFor(1);

        Assert.IsType<GamePauseState>(game.State);
        Assert.Equal(0, AudioModule.GetSingleInstanceTime(game.Session.Level.Song.nameHash));
    });

    [Fact]
    public void A_missed_ring_does_not_sound_like_a_hit() => Scenario.Play(game =>
    {
        game.StartSketch([Item(4.01, Middle)], [ModeInTime.At(0, ModeType.Fly)]);

        // Stops as soon as the hit sound plays, because a short one could be over again by 4.1 and
        // escape the check below.
        game.PlayUntil(() => game.MusicTime > 4.1 || AudioModule.IsPlayingInstance(AudioSFXHash.SFX_CrossAir), Flying.Missing);

        Assert.Equal(0, game.Record.Score);
        Assert.False(AudioModule.IsPlayingInstance(AudioSFXHash.SFX_CrossAir));
    });

    [Fact]
    public void The_ship_gathers_speed_in_the_outro_and_the_next_song_is_not_cut_to_the_same_length() => Scenario.Play(game =>
    {
        game.BootReturning();
        SongLevelInfo brief = game.Session.Level.Clone(), whole = game.Session.Level.Clone();
        // Ends at 2, while the other level has its only item at 4. If the end of the first were
        // kept, that item would never be reached.
        brief.Modes = new ModesData { ModesInTime = [ModeInTime.At(0, ModeType.Line)], beats = [Item(1, Middle)], EndTime = 2 };
        whole.Modes = new ModesData { ModesInTime = [ModeInTime.At(0, ModeType.Line)], beats = [Item(4, Middle)] };
        game.Press(Key.Back);
        game.WaitFor<StartView>();

        Start(game, brief);
        game.StepUntil(() => game.State is GameEndState);
        SplineMove walker = game.Ship.SplineMove;
        var (depth, speed) = (walker.posInSplineZ, walker.speed);
        game.StepFor(1);
        // At constant speed the quotient would be 1. A value of 1.25 means a quarter more distance
        // in that second than the speed at its start would give.
        Assert.Equal(1.25, (walker.posInSplineZ - depth) / speed, tolerance: 0.05);

        game.WaitFor<ResultView>();
        Start(game, whole);
        game.CoastTo(4.1);
        Assert.Equal(1, game.Record.PlayerScore.perfectCount);
    });

    [Fact]
    public void A_songs_ready_screen_looks_the_same_whatever_mode_the_last_run_ended_in() => Scenario.Play(game =>
    {
        game.BootReturning();
        SongLevelInfo inTunnel = game.Session.Level.Clone(), ontoRoad = game.Session.Level.Clone();
        inTunnel.Modes = new ModesData { ModesInTime = [ModeInTime.At(0, ModeType.Line)], beats = [Item(1, Middle)], EndTime = 2 };
        // Switches to the road at 2 and ends at 5, so this run finishes in another mode than the
        // tunnel level around it.
        ontoRoad.Modes = new ModesData
        {
            ModesInTime = [ModeInTime.At(0, ModeType.Line), ModeInTime.At(2, ModeType.Road)],
            beats = [Item(4, Middle)],
            EndTime = 5,
        };
        game.Press(Key.Back);
        game.WaitFor<StartView>();

        game.Menu.GotoGame(inTunnel);
        game.WaitFor<GameReadyView>();
        (bool Tunnel, bool Road) first = Look();
        game.Swipe();
        game.WaitFor<ResultView>();
        Start(game, ontoRoad);
        game.WaitFor<ResultView>();
        game.Menu.GotoGame(inTunnel);
        game.WaitFor<GameReadyView>();

        // Pins the first look itself, as two equally wrong looks would satisfy the comparison that
        // follows.
        Assert.Equal((true, false), first);
        Assert.Equal(first, Look());

        static (bool, bool) Look() =>
            (Scene.Require<RoadTunnelRippleAnimator>().meshRenderer.Enabled, Scene.Require<RoadTransition>().isVisible);
    });

    /// <summary>
    /// Works from the home screen and from the results alike, and returns right after the swipe.
    /// </summary>
    private static void Start(Scenario game, SongLevelInfo level)
    {
        game.Menu.GotoGame(level);
        game.WaitFor<GameReadyView>();
        game.Swipe();
    }
}

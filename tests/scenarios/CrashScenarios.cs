/*
 * Flies short sketched levels into obstacles and checks shields, the revive offer and giving up.
 * Beats are placed by music time and lane, and the ship coasts down the middle, so the layout
 * alone decides what is hit or missed. A distant item at 80 keeps the song from ending early.
 * Crash builds the common case and returns the open ReviveView, from which the later scenarios go
 * on.
 */
using Corvane.Desktop;
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

/// <summary>What meeting an obstacle costs, and the ways back from it.</summary>
public sealed class CrashScenarios
{
    [Fact]
    public void A_shield_absorbs_one_obstacle() => Scenario.Play(game =>
    {
        // The single shield is spent on the obstacle at 2, so only the one at 6 brings the revive
        // offer. The music time below tells the two apart.
        game.StartSketch([Obstacle(2, Middle), Obstacle(6, Middle), Item(80, Middle)], shields: 1);
        game.WaitFor<ReviveView>();

        Assert.Equal((1, 0), (game.Record.CostItemCount, game.Progress.GameItemCount));
        Assert.Equal(6, game.MusicTime, tolerance: 0.06);
    });

    [Fact]
    public void A_crash_that_a_shield_takes_is_answered_in_the_shields_colour_alone() => Scenario.Play(game =>
    {
        // At 2 and at 4 an item in a side lane is missed in the same moment as the shield takes
        // the obstacle. The item at 6 is missed alone.
        BeatItem[] beats = [Obstacle(2, Middle), Item(2, Left), Obstacle(4, Middle), Item(4, Right), Item(6, Left), Item(80, Middle)];
        game.StartSketch(beats, shields: 2);
        int misses = 0;
        game.Record.PlayerScore.OnMiss += () => misses++;

        HashSet<(string Name, ParticleLook Look, Color Color)> shielded = ShownUntil(4.5);
        Assert.Equal((2, 2), (game.Record.CostItemCount, misses));
        Assert.Contains(shielded, effect => effect is (_, ParticleLook.Ring, var color) && color == ItemColors.Shield);
        // Both misses were counted above, yet no effect in the danger colour may accompany them.
        Assert.Empty(shielded.Where(effect => effect.Color == ItemColors.Danger).Select(effect => effect.Name));

        // The control: a miss with no obstacle beside it does show its effect, so the silence
        // before was not for want of one.
        Assert.Contains(ShownUntil(6.5), effect => effect.Name == "HitEffects/Miss");

        HashSet<(string Name, ParticleLook Look, Color Color)> ShownUntil(double musicTime)
        {
            HashSet<(string Name, ParticleLook Look, Color Color)> shown = [];
            game.StepUntil(() =>
            {
                // Effects are gathered in every frame, as one that flares up and dies between two
                // checks would otherwise be lost. The set drops repeats.
                foreach (ParticleEmitter effect in Scene.FindAll<ParticleEmitter>().Where(effect => !effect.Particles.IsEmpty))
                    shown.Add(($"{effect.Node.Parent?.Name}/{effect.Node.Name}", effect.Look, effect.Color));
                return game.MusicTime > musicTime;
            });
            return shown;
        }
    });

    [Fact]
    public void A_shield_won_from_the_ready_screen_is_saved_as_it_is_granted() => Scenario.Play(game =>
    {
        game.BootReturning();
        game.Tap(game.UI.gameReadyView.videoBtn);
        game.WatchVideo();

        // The save is compared right after the video, with no run or menu change in between that
        // might have written it.
        Assert.Equal((1, 1), (game.Progress.GameItemCount, Stage.Saved().GameItemCount));
    });

    [Fact]
    public void A_video_watched_to_its_end_revives_and_one_closed_early_lets_the_countdown_go_on() => Scenario.Play(game =>
    {
        ReviveView offer = Crash(game);
        game.Tap(offer.reviveBtn);
        game.StepFor(2.5f);
        game.WaitFor<PlaceholderAd>().Close();
        game.StepFor(4);
        // More than six seconds have passed since the first tap, and the offer is still open
        // because the closed video did not revive.
        Assert.IsType<GameReviveState>(game.State);

        game.Tap(offer.reviveBtn);
        game.StepUntil(() => game.State is not GameReviveState);
        game.CoastTo(4.5);

        Assert.IsType<GameState>(game.State);
        // The button was tapped twice but only one revival counts. The perfect hit on the item at
        // 4 shows that the ship really flies on.
        Assert.Equal((1, 1), (game.Record.ReviveCount, game.Record.PlayerScore.perfectCount));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_or_waiting_leads_to_the_results(bool givesUp) => Scenario.Play(game =>
    {
        ReviveView offer = Crash(game);
        double offeredAt = game.Host.Seconds;
        if (givesUp)
            game.Tap(offer.quitBtn);
        game.StepUntil(() => game.State is GameResultState);

        // Giving up takes about one second, waiting takes reviveCd on top: a reviveCd of 5 would
        // give 6, within 0.3.
        Assert.Equal(givesUp ? 1 : 1 + Xls.Instance.globalSet.reviveCd, game.Host.Seconds - offeredAt, tolerance: 0.3);
        Assert.Contains(game.Log.Messages, line => line.Contains("p_song_end") && line.Contains("death"));
    });

    private static ReviveView Crash(Scenario game)
    {
        game.StartSketch([Obstacle(2, Middle), Item(4, Middle), Item(80, Middle)]);
        return game.WaitFor<ReviveView>();
    }
}

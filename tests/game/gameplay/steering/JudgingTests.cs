/*
 * Checks how items are judged and what is felt, heard and seen when they are. Each test lays out a
 * sketch of timed items, lets the ship coast or play through it, and compares the record, sounds
 * or vibrations at chosen music times. Coasting keeps the ship in the middle lane, so the lane of
 * an item decides whether it is taken.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

public sealed class JudgingTests
{
    [Fact]
    public void A_chord_is_one_hit_and_only_a_missed_pickup_breaks_the_streak() => Scenario.Play(game =>
    {
        game.StartSketch(
        [
            Item(1, Left), Item(1, Middle), Item(1, Right),
            Item(2, Left, EntityType.Star), Item(2.5, Middle, EntityType.Star), Obstacle(3, Right),
            Item(4, Right),
        ]);
        PlayerScore score = game.Record.PlayerScore;

        game.CoastTo(4.1);
        // The three items at 1 s count as one hit, although only the middle one is reached. The
        // star missed at 2 s costs neither streak nor order: the one taken at 2.5 s is still the
        // second, bit 1.
        Assert.Equal((1, 0b10), (score.perfectCount, game.Record.Stars));
        // The item at 4 s is missed only once its window has closed, between 4.1 and 4.2.
        game.CoastTo(4.2);
        Assert.Equal(0, score.perfectCount);
    });

    [Fact]
    public void A_revive_clears_two_seconds_of_obstacles() => Scenario.Play(game =>
    {
        game.StartSketch([Obstacle(1, Middle), Obstacle(1.5, Middle), Obstacle(2.9, Middle), Obstacle(3.1, Middle)]);
        List<double> crashes = [];
        game.Ship.OnDead += obstacle => crashes.Add(obstacle.time);

        game.Tap(game.WaitFor<ReviveView>().reviveBtn);
        game.StepUntil(() => crashes.Count == 2);

        // The revive follows the crash at 1 s and clears the obstacles up to about 3 s, so those
        // at 1.5 and 2.9 never strike, but 3.1 does.
        Assert.Equal([1, 3.1], crashes);
    });

    [Theory]
    [InlineData(Flying.Clean, 3.0)]
    [InlineData(Flying.Missing, 2.1)]
    internal void A_hold_lasts_until_its_note_ends_or_the_ship_leaves_its_lane(Flying style, double end) => Scenario.Play(game =>
    {
        game.StartSketch([Hold(1, Right, length: 2)]);

        game.PlayTo(2);
        Assert.True(AudioModule.IsPlayingInstance(AudioSFXHash.SFX_STRUM_HOLD_LOOP));
        // The style matters only from second 2 on. Clean play holds on to 1 + 2 = 3 s; steering
        // away ends the hold within about 0.1 s.
        game.PlayUntil(() => game.Ship.splineDrive.currentStrumHoldPickup is null, style);
        Assert.Equal(end, game.MusicTime, tolerance: 0.05);

        game.PlayTo(4);
        Assert.False(AudioModule.IsPlayingInstance(AudioSFXHash.SFX_STRUM_HOLD_LOOP));
        // The hold is paid once, at its start, and letting go early is not a miss.
        Assert.Equal(1, game.Record.PlayerScore.perfectCount);
    });

    [Fact]
    public void Hits_in_quick_succession_vibrate_once_and_none_do_with_the_setting_off() => Scenario.Play(game =>
    {
        game.StartSketch([Item(1, Middle), Item(1.04, Middle), Item(2, Middle), Item(3, Middle)]);

        game.CoastTo(2.5);
        game.Progress.settings.vibrationsEnabled = false;
        game.CoastTo(3.5);

        Assert.Equal(4, game.Record.PlayerScore.perfectCount);
        // The hits at 1 and 1.04 share one vibration, the one at 2 has its own, and the one at 3
        // falls after the setting was turned off.
        Assert.Equal([50, 50], game.Host.Vibrations);
    });

    [Fact]
    public void A_ring_of_free_flight_is_not_felt() => Scenario.Play(game =>
    {
        game.StartSketch([Item(4, Middle)], [ModeInTime.At(0, ModeType.Fly)]);

        game.PlayTo(4.2);

        Assert.Equal(1, game.Record.PlayerScore.perfectCount);
        Assert.Empty(game.Host.Vibrations);
    });

    [Theory]
    [InlineData(ModeType.Line, EntityType.Star, "Star")]
    [InlineData(ModeType.Fly, EntityType.PickupDefault, "CrossAir")]
    public void An_item_taken_ahead_of_its_beat_sounds_once(ModeType mode, EntityType kind, string sound) => Scenario.Play(game =>
    {
        game.StartSketch([Item(4.01, Middle, kind)], [ModeInTime.At(0, mode)]);

        game.PlayTo(4.2);

        // Counted shortly after the beat, so a sound started both at the taking and on the beat
        // would show up as two.
        Assert.Single(Scene.FindAll<AudioObject>(), playing => playing.NameHash == StableHash.Of(sound));
    });

    [Fact]
    public void Effect_item_and_sound_keep_to_the_beat() => Scenario.Play(game =>
    {
        const double beat = 2.005;
        game.StartSketch([Item(beat, Middle)]);
        // The music is turned down so that the first sound in the recording is the item's own.
        AudioModule.SetVolume(AudioManager.MasterMixer, AudioManager.MusicVolumeGroup, -144);
        game.CoastTo(beat - 0.1);
        (Player ship, double start) = (game.Ship, game.MusicTime);
        Pickup item = ship.placePickups.activePickups.Single(pickup => pickup.Time == beat);
        (double? effect, double? arrival) = (null, null);

        Recording mix = game.Host.Audio.Record(() =>
        {
            for (; game.MusicTime < beat + 0.1; game.Step())
            {
                // Only the first moment is kept: once a time is stored, ??= no longer evaluates
                // its right side.
                effect ??= ship.pickupEffects.PickupParticlesPlay[0].IsPlaying ? game.MusicTime : null;
                arrival ??= ship.Node.ToLocalPoint(item.Node.Position).Z <= 0 ? game.MusicTime : null;
            }
        });

        // Subtraction binds before ??, so a moment that never came turns into 1, which lies
        // outside the range and fails the test. The effect starts ahead of the beat by
        // GreatWindow, at most one frame late.
        Assert.InRange(effect - beat ?? 1, -TimingSetting.GreatWindow, -TimingSetting.GreatWindow + Stage.FrameTime);
        // Arrival is measured in the ship's own space, where the item reaches it as Z falls to
        // zero.
        Assert.InRange(arrival - beat ?? 1, -Stage.FrameTime, Stage.FrameTime);
        // FirstSoundTime counts from the start of the recording, so the music time at that start
        // is added. The sound may lag by one frame plus 512 / 48000 s, about 0.011 s, but may not
        // come early.
        Assert.InRange(start + mix.FirstSoundTime - beat, 0, Stage.FrameTime + 512 / 48000.0);
    });
}

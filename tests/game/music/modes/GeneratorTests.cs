/*
 * Checks how pattern generators turn beats into track entities as the song clock advances. The
 * private Generate passes one time window by reference through successive calls, so what was
 * already produced is remembered between calls and across a change of generator. Spanning gives a
 * generator its mode and its share of the song. Expected results follow from how far ahead of the
 * clock the window reaches, about 3 s in these tests.
 */
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

public sealed class GeneratorTests
{
    private GenerationTimeData _window;

    [Theory]
    [InlineData(0.25)]
    [InlineData(1 / 60d)]
    [InlineData(0.37)]
    public void Every_beat_is_generated_once_by_its_own_mode_wherever_the_windows_end(double frame)
    {
        // Chords on every quarter of a second, so that beats lie on the ends of windows and on the change of mode.
        List<BeatItem> beats = [.. Enumerable.Range(0, 160).Select(i => Item(i / 2 * 0.25, i % 2))];
        GeneratorSettings line = Spanning(new GeneratorLinePattern(), ModeType.Line, 0, 10);
        GeneratorSettings road = Spanning(new GeneratorRoadPattern(), ModeType.Road, 10, 10);

        List<TrackEntity> items = [];
        for (double now = 0; now < 20; now += frame)
            items.AddRange(Generate(now < 9.5 ? line : road, now, beats));

        Assert.Equal(
            beats.Select(beat => (beat.time, beat.lane, beat.time < 10 ? ModeType.Line : ModeType.Road)),
            items.Select(item => (item.time, item.lane, item.modeType)).Order());
        Assert.True(line.isExhausted && road.isExhausted);
    }

    [Fact]
    public void A_clock_that_steps_back_generates_nothing_twice()
    {
        var line = new GeneratorLinePattern();
        List<BeatItem> beats = [Item(12.9, Left), Item(13.1, Left)];

        // At 10 the window takes in 12.9 but not 13.1. Going back to 9 and returning to 10 adds
        // nothing, and 10.2 brings in the second beat.
        Assert.Equal([1, 0, 0, 1], ((double[])[10, 9, 10, 10.2]).Select(now => Generate(line, now, beats).Count));
    }

    [Fact]
    public void A_hold_is_a_head_and_an_end_that_both_outlast_it()
    {
        List<TrackEntity> items = Generate(new GeneratorLinePattern(), 18, [Hold(20, Right, 0.5f), Hold(20.25, Left, 0)]);

        // The end is a separate entity at 20 + 0.5, listed after the strum at 20.25. Both parts of
        // the hold have an offset of 1.5, against 1 for the strum without length.
        Assert.Equal(
            [(EntityType.PickupStrumHold, 20, 1.5), (EntityType.PickupStrum, 20.25, 1), (EntityType.PickupStrumEnd, 20.5, 1.5)],
            items.Select(item => (item.type, item.time, item.removalOffset)));
    }

    [Fact]
    public void In_flight_every_pickup_beat_is_a_ring_in_the_middle_and_strums_are_left_out()
    {
        List<TrackEntity> items = Generate(new GeneratorFly(), 0, [Obstacle(1, Left), Hold(1.5, Left, 1), Item(2, Right)]);

        // The obstacle also becomes a ring, and the lanes of both beats are dropped in favour of x
        // = 0.
        Assert.Equal(
            [(EntityType.PickupAir, 1, 0), (EntityType.PickupAir, 2, 0)], items.Select(item => (item.type, item.time, item.x)));
    }

    [Fact]
    public void A_jump_comes_ahead_of_its_pickup_even_before_the_pickups_window_has_reached_the_mode()
    {
        GeneratorSettings bounce = Spanning(new GeneratorBounce(), ModeType.Bounce, 11, 10);
        List<BeatItem> beats = [Item(12, Left)];

        // At 7.5 the pickup window ends before the mode starts at 11, yet the jump for the beat at
        // 12 is already due. The second call returns only the pickup, so the jump is not repeated.
        Assert.Equal(EntityType.Jump, Assert.Single(Generate(bounce, 7.5, beats)).type);
        Assert.Equal(EntityType.PickupDefault, Assert.Single(Generate(bounce, 9.5, beats)).type);
    }

    [Fact]
    public void Beat_rings_lie_on_every_other_beat_after_the_first_second_and_give_way_to_strums()
    {
        var line = new GeneratorLinePattern();
        // The rings are not given the beats, so the strum at 3 has to be generated first for its
        // place to be kept free.
        Generate(line, 1, [Hold(3, Left, 0)]);

        List<TrackEntity> rings = [];
        line.GenerateBeatCircles(rings, secondsPerBeat: 0.5f, 0.3, 5);

        // Every other beat at 0.5 s each falls on whole seconds: 1 is too early, 3 belongs to the
        // strum, and 5 at the end of the range still counts.
        Assert.Equal([2, 4, 5], rings.Select(ring => ring.time));
    }

    private static GeneratorSettings Spanning(GeneratorSettings generator, ModeType mode, double start, double length)
    {
        generator.SetModeType(mode);
        // The second number is a length, so a start of 10 with a length of 10 ends at 20.
        generator.SetTimeSpan(start, length);
        return generator;
    }

    private List<TrackEntity> Generate(GeneratorSettings generator, double now, List<BeatItem> beats) =>
        generator.GenerateIfNeeded(ref _window, now, beats, yOffset: 0);
}

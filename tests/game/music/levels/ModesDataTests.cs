/*
 * Checks what ModesData does to a chart before and during a run: adding up turns, shifting beats
 * by the music delay, finding the mode for a time and moving modes. Charts are built in memory,
 * and changes are made on a clone where the source must stay intact. A last test pins the
 * positions of the lanes.
 */
using static Corvane.Music.EntityType;

namespace Corvane.Tests;

public sealed class ModesDataTests
{
    /// <summary>
    /// A turn beat keeps the rotation that held before it, and the beats after it get the new one.
    /// Rotations wrap at 4, or at 3 with the triangle: one left turn from 0 gives 3 or 2.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { RotateRight, RotateRight, RotateRight, RotateRight, EntityType.Star }, new[] { 0, 1, 2, 3, 0 })]
    [InlineData(true, new[] { RotateRight, RotateRight, RotateRight, EntityType.Star }, new[] { 0, 1, 2, 0 })]
    [InlineData(false, new[] { RotateLeft, Obstacle, RotateLeft, EntityType.Star }, new[] { 0, 3, 3, 2 })]
    [InlineData(true, new[] { RotateLeft, EntityType.Star }, new[] { 0, 2 })]
    public void A_turn_applies_from_the_next_beat_on(bool triangle, EntityType[] colors, int[] rotations)
    {
        var chart = new ModesData { beats = [.. colors.Select(color => new BeatItem { color = color })] };
        chart.CheckRotationsAndDelay(triangle, 0);

        Assert.Equal(rotations, chart.beats.Select(beat => beat.rotation));
    }

    [Fact]
    public void The_music_delay_moves_the_beats_of_a_clone_and_nothing_else()
    {
        var chart = new ModesData { ModesInTime = [ModeInTime.At(125.5, ModeType.Fly)] };
        chart.beats = [new() { time = 1 }, new() { time = 2 }];
        ModesData run = chart.Clone();
        run.CheckRotationsAndDelay(useTriangle: true, delay: 0.125f);

        // The call also numbers the beats from 0 in list order.
        Assert.Equal([(0, 1.125), (1, 2.125)], run.beats.Select(beat => (beat.index, beat.time)));
        Assert.Equal([1, 2], chart.beats.Select(beat => beat.time));
        // IsEqual returns null when it finds no difference, and otherwise the name of what
        // differs.
        Assert.Null(ModesData.IsEqual(chart.ModesInTime, run.ModesInTime));
    }

    [Fact]
    public void Modes_are_found_by_time_and_never_move_before_the_start()
    {
        // The modes are listed out of order on purpose, so the lookup cannot rely on their
        // sequence. A time before the earliest mode still gets that mode, and a start time belongs
        // to the mode it opens.
        var chart = new ModesData { ModesInTime = [ModeInTime.At(130, ModeType.Fly), ModeInTime.At(2, ModeType.Road)] };
        Assert.Equal(["Road", "Road", "Fly"], new float[] { 0, 129, 130 }.Select(time => chart.GetModeInTime(time).name));

        ModesData moved = chart.Clone();
        moved.MoveAllModesInTime(-4.5);
        // 130 - 4.5 is 2 min 5.5 s, while 2 - 4.5 would be negative and stops at 0. The list keeps
        // its order.
        Assert.Equal([(2, 5.5), (0, 0)], moved.ModesInTime.Select(mode => (mode.startTime.Minutes, mode.startTime.Seconds)));
        Assert.Equal("ModeInTime startTime", ModesData.IsEqual(chart.ModesInTime, moved.ModesInTime));
    }

    [Fact]
    public void The_slots_lie_evenly_from_left_to_right() => Assert.Equal(
        [-4.6165f, -2.283f, 0.0505f, 2.384f, 4.7175f],
        LaneUtils.SlotsLeftToRight.ToArray().Select(LaneUtils.GetLanePosition),
        (a, b) => float.Abs(a - b) < 1e-4f);
}

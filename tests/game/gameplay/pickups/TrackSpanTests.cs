/*
 * Feeds RoadHoles and FlyZones with spans in seconds and compares what they hand out at a given
 * moment. No stage is needed, since the TrackClock or the time is passed in. Depth wraps at
 * TrackLength, which the second test crosses on purpose.
 */
namespace Corvane.Tests;

/// <summary>The holes in the road, and the stretches in which free flight has obstacles.</summary>
public sealed class TrackSpanTests
{
    /// <summary>
    /// At speed 1 and depth 0, seconds equal depths. In the fourth row 3-9 links 2-4 and 8-10 into
    /// 2-10. Spans that merely touch stay apart, empty and negative ones are dropped, and sight
    /// ends at 20, which cuts 14-30 short and hides 40-50.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 12, 11, 14 }, new[] { 10, 14 })]
    [InlineData(new[] { 10, 14, 12, 13 }, new[] { 10, 14 })]
    [InlineData(new[] { 10, 14, 9, 16 }, new[] { 9, 16 })]
    [InlineData(new[] { 8, 10, 2, 4, 12, 13, 3, 9 }, new[] { 2, 10, 12, 13 })]
    [InlineData(new[] { 12, 14, 10, 12 }, new[] { 10, 12, 12, 14 })]
    [InlineData(new[] { 5, 5, 7, 6 }, new int[0])]
    [InlineData(new[] { 14, 30, 40, 50 }, new[] { 14, 20 })]
    public void Holes_merge_when_they_overlap_and_the_road_is_told_of_those_in_sight(int[] added, int[] shown)
    {
        var holes = new RoadHoles();
        foreach (int[] hole in added.Chunk(2))
            holes.Add(hole[0], hole[1] - hole[0]);

        holes.Update(new TrackClock(Now: 0, Depth: 0, Speed: 1, TrackLength: 1000));

        // Depths holds sixteen numbers, a start and an end for eight holes; unused places are
        // zero.
        Assert.Equal([.. shown, .. new float[16 - shown.Length]], holes.Depths);
    }

    [Fact]
    public void The_nearest_eight_holes_are_shown_round_the_lap_and_give_way_as_they_pass()
    {
        var holes = new RoadHoles();
        for (int start = 1; start <= 9; start++)
            holes.Add(start, 0.5);

        holes.Update(new TrackClock(Now: 0, Depth: 980, Speed: 10, TrackLength: 1000));
        // Hole 1 starts at 980 + 10 = 990. Hole 8 ends at 980 + 85 = 1065, which wraps to 65; hole
        // 9 finds no place.
        Assert.Equal((990, 65), (holes.Depths[0], holes.Depths[^1]));

        holes.Update(new TrackClock(Now: 4, Depth: 20, Speed: 10, TrackLength: 1000));
        // Hole 1 has given way to hole 9, ending at 1075 or 75. Hole 2, at 1000 or 0, is still
        // listed 1.5 s after its end.
        Assert.Equal((0, 75), (holes.Depths[0], holes.Depths[^1]));
    }

    /// <summary>
    /// For a flight of 40-100 the limits are 42 and 98. At 25 the span reaches 30 s ahead, to 55;
    /// at 80 it starts 2 s behind, at 78. A flight of four seconds or less leaves nothing between
    /// its limits.
    /// </summary>
    [Theory]
    [InlineData(100, 24, null, null)]
    [InlineData(100, 25, 42d, 55d)]
    [InlineData(100, 80, 78d, 98d)]
    [InlineData(100, 100, null, null)]
    [InlineData(44, 39, null, null)]
    [InlineData(43, 41, null, null)]
    public void A_flight_has_obstacles_from_two_seconds_after_its_start_to_two_before_its_end(
        double end, double now, double? from, double? to)
    {
        var zones = new FlyZones();
        zones.Set([(40, end)]);

        (double From, double To)? span = zones.Advance(now);

        Assert.Equal((from, to), (span?.From, span?.To));
    }
}

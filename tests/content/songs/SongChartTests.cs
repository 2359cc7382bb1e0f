/*
 * Checks the charts of the shipped songs against the scores they follow and against what a
 * player's finger can do. The theories run once for each file in Soundtrack.Files, while the facts
 * look at the catalogue as a whole or pick out the tutorial. The tests get their charts through
 * Songs.ChartOf, and several of them use In to split the beats by the mode that is active when a
 * beat starts.
 */
using Corvane.Baker;

namespace Corvane.Tests;

public sealed class SongChartTests
{
    /// <summary>
    /// The time a finger is given to cross one lane width, so a reach over two lanes needs 0.2
    /// seconds.
    /// </summary>
    private const double SecondsPerLane = 0.1;

    /// <summary>How long a move marker steers the ship before the finger is heard again.</summary>
    private const double MoveSeconds = 0.42;

    [Theory, MemberData(nameof(Soundtrack.Files), MemberType = typeof(Soundtrack))]
    public void Every_item_lies_on_a_note_and_they_come_as_thickly_as_the_difficulty_says(string song)
    {
        Score score = Soundtrack.ScoreOf(song);
        ModesData chart = Songs.ChartOf(song);
        // Gathers the times of the notes of each voice in each section. They are neither sorted
        // nor made distinct, which is enough for the search by nearness below.
        double[] notes = [.. score.Sections
            .SelectMany(section => section.Parts.Keys.SelectMany(voice => score.NotesOf(section, voice)))
            .Select(note => score.TimeOf(note.Step))];
        // Spreads the difficulty evenly over 1.5 to 5 items a second: Hard 1 gives 1.5, 2 gives
        // about 2.67 and 4 gives 5.
        double perSecond = double.Lerp(1.5, 5, ((int)Soundtrack.RowOf(song).Hard - 1) / 3.0);

        Assert.All(chart.beats, beat => Assert.Contains(notes, time => double.Abs(time - beat.time) <= 0.01));
        // OrderBy is stable, so beats that share a time may stand in any order among themselves.
        Assert.Equal(chart.beats.OrderBy(beat => beat.time), chart.beats);
        // The density is an average over the whole song with 15 percent of leeway, so Hard 1
        // allows 1.275 to 1.725 items a second.
        Assert.InRange(chart.beats.Count / chart.EndTime, 0.85 * perSecond, 1.15 * perSecond);
    }

    [Theory, MemberData(nameof(Soundtrack.Files), MemberType = typeof(Soundtrack))]
    public void Modes_hold_only_the_items_that_they_can_show_and_their_gates_stand_clear(string song)
    {
        ModesData chart = Songs.ChartOf(song);
        ModeType[] modes = [.. chart.ModesInTime.Select(change => change.mode.modeType)];

        Assert.Equal(3, chart.GetStars().Count);
        Assert.True(modes.Distinct().Count() >= 2);
        // Zip pairs each mode with the one that follows it, so this forbids a Bounce that leads
        // straight into a Road.
        Assert.DoesNotContain((ModeType.Bounce, ModeType.Road), modes.Zip(modes.Skip(1)));
        Assert.NotEqual(ModeType.Bounce, modes[^1]);
        // A beat counts with its whole length. With a gate at 30, a hold from 28 to 29.5 fails,
        // but one that ends at 29 or a beat that starts at 31 passes.
        Assert.All(chart.ModesInTime, gate => Assert.DoesNotContain(chart.beats, beat =>
            beat.time < gate.StartAtTime + 1 && beat.time + beat.length > gate.StartAtTime - 1));
        Assert.All(In(chart, ModeType.Fly).Concat(In(chart, ModeType.Bounce)), beat =>
            Assert.Equal((BeatType.Pickup, EntityType.PickupDefault), (beat.type, beat.color)));
        static bool IsHoldOrMove(BeatItem beat) => beat.length > 0 || beat.color is EntityType.MoveLeft or EntityType.MoveRight;
        // Only holds and move markers are tied to the lanes from 0 to MAX_LANE - 1 here; a failure
        // on another kind of beat has to come from a different check.
        Assert.All(chart.beats.Where(IsHoldOrMove), beat =>
            Assert.InRange(beat.lane, 0, LaneUtils.MAX_LANE - 1));

        // Must run before the rotations are compared, since the next check is about the chart as
        // this call leaves it.
        chart.CheckRotationsAndDelay(true, 0);
        Assert.All(chart.beats.Except(In(chart, ModeType.Line)), beat => Assert.Equal(0, beat.rotation));
    }

    [Theory, MemberData(nameof(Soundtrack.Files), MemberType = typeof(Soundtrack))]
    public void A_finger_can_reach_the_middle_of_every_item_and_meet_no_obstacle(string song)
    {
        ModesData chart = Songs.ChartOf(song);
        // Flight has no lanes to reach, so its beats are left out. The lookup keeps the order of
        // the chart within each group, which the walk below relies on, and gives an empty group if
        // a song has no obstacles.
        ILookup<bool, BeatItem> isObstacle = chart.beats.Except(In(chart, ModeType.Fly))
            .ToLookup(beat => beat.color == EntityType.Obstacle);
        (double Time, double FreeAt, float X) last = (0, 0, XOf(LaneUtils.MiddleSlot));

        // Walks the items in time order. The tuple carries when the last item came, when the
        // finger may leave it and where the finger or ship then is.
        foreach (BeatItem item in isObstacle[false])
        {
            float x = XOf(item.lane), left = float.Min(x, last.X), right = float.Max(x, last.X);
            double travel = (right - left) / LaneUtils.LANE_WIDTH * SecondsPerLane;
            // An item at the same place needs no travel and may come during a hold. Otherwise,
            // with a finger free at 10.0 and two lanes to cross, the item may come at 10.2 at the
            // earliest.
            Assert.True(travel == 0 || last.FreeAt + travel <= item.time, $"{item} is out of reach");
            // Looks for obstacles strictly between the two items in time, on the swept path
            // widened by half a lane on both sides.
            Assert.DoesNotContain(isObstacle[true], obstacle => obstacle.time > last.Time && obstacle.time < item.time
                && XOf(obstacle.lane) > left - LaneUtils.HALF_LANE_WIDTH
                && XOf(obstacle.lane) < right + LaneUtils.HALF_LANE_WIDTH);
            // The check above leaves out an obstacle at or just after the item's own time, so the
            // item's lane is also kept clear for 0.15 seconds on either side.
            Assert.DoesNotContain(isObstacle[true], obstacle => obstacle.lane == item.lane
                && double.Abs(obstacle.time - item.time) < 0.15);

            // A move marker at 10.0 shifts the ship by one lane and keeps the finger unheard until
            // 10.42. A rotation puts it at the far steering limit at once. For other items the
            // later end wins, so a pickup at 11 inside a hold until 12 leaves the finger bound
            // until 12.
            last = item.color switch
            {
                EntityType.MoveLeft => (item.time, item.time + MoveSeconds, XOf(item.lane - 1)),
                EntityType.MoveRight => (item.time, item.time + MoveSeconds, XOf(item.lane + 1)),
                EntityType.RotateLeft => (item.time, item.time, LaneUtils.MAX_STEER_X),
                EntityType.RotateRight => (item.time, item.time, LaneUtils.MIN_STEER_X),
                _ => (item.time, double.Max(last.FreeAt, item.time + item.length), x),
            };
        }

        static float XOf(int slot) => LaneUtils.GetLanePosition(slot);
    }

    [Fact]
    public void The_catalogue_uses_every_mode_and_every_kind_of_item()
    {
        ModesData[] charts = [.. Songs.Rows().Select(row => Songs.ChartOf(row.File))];
        BeatItem[] beats = [.. charts.SelectMany(chart => chart.beats)];
        HashSet<EntityType> markers =
        [
            EntityType.MoveLeft, EntityType.MoveRight, EntityType.RotateLeft, EntityType.RotateRight,
            EntityType.BoostStart, EntityType.BoostEnd, EntityType.Obstacle,
        ];

        // A mode counts as used only if a beat falls inside it; a gate with nothing after it would
        // not do.
        Assert.All(Enum.GetValues<ModeType>(), mode => Assert.Contains(charts, chart => In(chart, mode).Any()));
        // The first argument is the smaller set: each marker must occur somewhere in the
        // catalogue, and other colors may occur too.
        Assert.Superset(markers, beats.Select(beat => beat.color).ToHashSet());
        Assert.Contains(beats, beat => beat is { type: BeatType.Strum, length: 0 });
        Assert.Contains(beats, beat => beat is { type: BeatType.Strum, length: > 0 });
    }

    [Fact]
    public void No_two_songs_share_a_form_or_an_order_of_modes_and_every_mode_leads_a_drop()
    {
        SongDataDef[] rows = Songs.Rows();
        Score[] scores = [.. rows.Select(row => Soundtrack.ScoreOf(row.File))];
        string[] forms = [.. scores.Select(score => string.Join(' ', score.Sections.Select(section => section.Name)))];
        string[] modeOrders = [.. rows.Select(row => string.Join(' ', Songs.ChartOf(row.File).ModesInTime.Select(change => change.mode.modeType)))];
        // Single throws if a song has no section named drop or more than one, and OfType passes
        // over a drop whose Chart is not a ChartPlan.
        ModeType[] drops = [.. scores.Select(score => score.Sections.Single(section => section.Name == "drop").Chart)
            .OfType<ChartPlan>().Select(plan => plan.Mode)];

        Assert.Distinct(forms);
        Assert.Distinct(modeOrders);
        Assert.Equal(Enum.GetValues<ModeType>(), drops.Distinct().Order());
    }

    [Fact]
    public void The_tutorial_has_two_lone_pickups_then_a_star_a_flight_and_two_more_stars()
    {
        ModesData chart = Songs.ChartOf(Songs.Rows().Single(row => row.Id == 1001).File);
        // Single also demands that the tutorial has exactly one flight.
        double flight = chart.ModesInTime.Single(change => change.mode.modeType == ModeType.Fly).StartAtTime;

        Assert.All(chart.beats.Take(2), beat =>
            Assert.Equal((BeatType.Pickup, EntityType.PickupDefault), (beat.type, beat.color)));
        Assert.True(chart.beats[0].time > 4 && chart.beats[1].time > chart.beats[0].time + 2);
        // Comparing with a list of three fixes the number of stars as well as their places: the
        // first before the flight, the others not.
        Assert.Equal([true, false, false], chart.GetStars().Select(star => star.time < flight));
        Assert.InRange(chart.beats.Count(beat => beat.color == EntityType.Obstacle), 1, 8);
    }

    /// <summary>
    /// Goes by the start of a beat alone, so a hold belongs to the mode it begins in. The query is
    /// lazy and looks the modes up again each time it is enumerated.
    /// </summary>
    private static IEnumerable<BeatItem> In(ModesData chart, ModeType mode) =>
        chart.beats.Where(beat => chart.GetModeInTime((float)beat.time).mode.modeType == mode);
}

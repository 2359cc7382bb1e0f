/*
 * Checks the levels that LevelGenerator builds from onsets, energies and a seed. Tests describe a
 * song as gaps between onsets, counted in frames, and Generate expands them into the two series
 * the generator takes. One test sweeps a thousand varied songs for rules that must hold whatever
 * the layout, while the others pin exact times for songs built by hand.
 */
namespace Corvane.Tests;

public sealed class LevelGeneratorTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so the expected times can be compared without a
    /// tolerance.
    /// </summary>
    private const float Frame = 0.125f;

    [Fact]
    public void Every_analysis_with_two_onsets_gives_a_fair_level() => Stage.Run(stage =>
    {
        int flights = 0;
        for (int seed = 0; seed < 1000; seed++)
        {
            int[] gaps = VariedGaps(new Dice(seed));
            int starsLost = 0;
            // An error logged during generation counts as one star that could not be placed. The
            // delegate is kept in a variable so that the same one can be removed before the next
            // seed.
            Action<LogEntry> countLosses = entry => starsLost += entry.Level == LogLevel.Error ? 1 : 0;
            Log.Written += countLosses;
            ModesData level = Generate(gaps, seed);
            Log.Written -= countLosses;

            Assert.Equal(level.beats.Select(beat => beat.time).Order(), level.beats.Select(beat => beat.time));
            Assert.Equal(level.beats.Count, level.beats.DistinctBy(beat => (beat.time, beat.lane)).Count());
            if (gaps.Length >= 10)
                Assert.Equal(3 - starsLost, level.GetStars().Count);
            Assert.All(level.GetStars(), star => Assert.Equal("Line", level.GetModeInTime((float)star.time).name));
            // A level starts with one mode and each flight adds two, Fly and the return to Line,
            // so integer division of 1, 3 or 5 modes gives 0, 1 or 2 flights.
            flights += level.ModesInTime.Count / 2;
        }

        // Guards the sweep itself: without enough flights, the rule that stars stay out of them
        // would hardly be tested.
        Assert.InRange(flights, 200, 1000);
        stage.Log.Excuse();
    });

    [Fact]
    public void A_seed_decides_the_layout()
    {
        int[] gaps = [.. Enumerable.Repeat(4, 40)];
        string Layout(int seed) => string.Concat(Generate(gaps, seed).beats);

        Assert.Equal(Layout(1), Layout(1));
        Assert.NotEqual(Layout(1), Layout(2));
        Assert.Equal([6.5, 10.5, 19.5], Generate(gaps, 1).GetStars().Select(star => star.time));
    }

    [Fact]
    public void The_longest_phrase_is_flown_and_the_next_longest_boosted()
    {
        // Phrases start at 3 s, 8 s, 13 s, 21.5 s, 28 s and 33 s; the third holds the stars of onsets 14 and 24.
        ModesData level =
            Generate([.. new[] { 5, 5, 12, 8, 5, 13 }.SelectMany(size => Enumerable.Repeat(4, size - 1).Prepend(24))], 1);
        double[] Times(EntityType color) => [.. level.beats.Where(beat => beat.color == color).Select(beat => beat.time)];

        Assert.Equal([("Line", 0), ("Fly", 13), ("Line", 17.5)], level.ModesInTime.Select(mode => (mode.name, mode.StartAtTime)));
        Assert.Equal([14.5, 16], level.beats.Select(beat => beat.time).Where(time => time is >= 13 and < 21).Distinct());
        // The boost spans the fourth phrase exactly, 8 onsets from 21.5 to 25 s. The last phrase
        // has 13 onsets but receives neither flight nor boost.
        Assert.Equal([21.5, 25], [.. Times(EntityType.BoostStart), .. Times(EntityType.BoostEnd)]);
        Assert.Equal([9.5, 22.5, 38], Times(EntityType.Star));
        // These are the last onsets of the four phrases that are neither flown nor boosted.
        Assert.Equal([5, 10, 30, 39], Times(EntityType.Jump));
    }

    private static int[] VariedGaps(Dice dice)
    {
        int count = dice.Chance(0.3f) ? dice.Range(2, 16) : dice.Range(16, 500);
        int pulse = dice.Range(1, 12), jitter = dice.Range(0, 4);
        float pauses = dice.Range(0, 0.3f);
        // The pulse is at least 1, which keeps a gap from reaching 0; Generate repeats a zero gap
        // - 1 times and cannot take a negative count.
        int Gap() => pulse + dice.Range(0, jitter) + (dice.Chance(pauses) ? dice.Range(1, 40) : 0);
        return [.. Enumerable.Range(0, count).Select(_ => Gap())];
    }

    /// <summary>The energy rises through the song, so that every phrase ends at its loudest.</summary>
    private static ModesData Generate(int[] gaps, int seed)
    {
        // Frame 0 is silent and each gap ends in an onset, so gaps of 4 put onsets on frames 4, 8
        // and 12.
        float[] onsets = [0, .. gaps.SelectMany(gap => Enumerable.Repeat(0f, gap - 1).Append(1))];
        float[] energies = [.. onsets.Select((_, frame) => (float)frame / onsets.Length)];
        return LevelGenerator.GenerateModesData(Frame, onsets, energies, seed);
    }
}

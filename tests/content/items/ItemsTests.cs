/*
 * Works out from every song's chart when each pickup exists, finds the most of one kind that exist
 * at once, and compares that with the number warmed for its template. Lifetimes replays the
 * generators to get those spans.
 */
namespace Corvane.Tests;

public sealed class ItemsTests
{
    // An item without a template is dropped in silence, and one beyond the warmed ones is cloned in the middle of the song.
    [Fact]
    public void The_warmed_pickups_suffice_for_the_densest_moment_of_every_song() => Stage.Run(_ =>
    {
        ILookup<EntityType, Pickup> templates = Items.Database().Pickups.ToLookup(pickup => pickup.entityType);

        // The number alive can only peak when an item appears, so counting at each From is enough:
        // spans 0–4, 3–6 and 5–8 need 2. A kind without a template has 0 warmed and is therefore
        // always listed.
        IEnumerable<string> shortfalls =
            from song in Songs.Rows()
            from kind in Lifetimes(Songs.ChartOf(song.File)).GroupBy(item => item.Kind)
            let needed = kind.Max(item => kind.Count(other => other.From <= item.From && item.From <= other.To))
            let warmed = templates[kind.Key].Select(template => int.Max(3, template.PoolWarmupCount)).FirstOrDefault()
            where needed > warmed
            select $"{song.File}: {needed} {kind.Key}";

        Assert.True(!shortfalls.Any(), string.Join(", ", shortfalls));
    });

    private static IEnumerable<(EntityType Kind, double From, double To)> Lifetimes(ModesData chart)
    {
        // One window is passed by reference through all the modes of a chart, so it must outlive
        // the loop.
        GenerationTimeData window = default;
        foreach ((int index, ModeInTime mode) in chart.ModesInTime.Index())
        {
            GeneratorSettings generator = Spawners.All().Single(spawner => spawner.modeType == mode.mode.modeType).generator;
            // A mode lasts until the next one starts, and the last until the chart ends.
            double end = chart.ModesInTime.ElementAtOrDefault(index + 1)?.StartAtTime ?? chart.EndTime;
            generator.SetTimeSpan(mode.StartAtTime, end - mode.StartAtTime);
            foreach (TrackEntity item in generator.GenerateIfNeeded(ref window, end, chart.beats, yOffset: 0))
                yield return (item.type, item.time - generator.spawnSettings.generateAheadPickup, item.time + item.removalOffset);
        }
    }
}

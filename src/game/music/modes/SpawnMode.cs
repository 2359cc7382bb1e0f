/*
 * Takes a generator's items through a waiting queue to the pickup placer, a limited number each
 * frame. A spawner is duplicated from a template, given its own generator by CloneGenerator, bound
 * to a run by Setup and switched on by OnActivated; GenerateAndSpawn then does the work. Static
 * helpers move the gates and start their effects, and two further methods mark where holes and the
 * road end.
 */
namespace Corvane.Music;

/// <summary>Feeds the pickup placer from its generator. Every change of mode in a run has a copy of its own.</summary>
public sealed class SpawnMode : PRDataAsset
{
    /// <summary>
    /// Goes into the item's random value to tell this edge from RoadEndID, as both are spawned with
    /// type Hole.
    /// </summary>
    public const float HoleEndID = 1 / 6f;
    public const float RoadEndID = 2 / 3f;

    // A dense burst is spread over several frames.
    private const int MostItemsInAFrame = 79;

    public ModeType modeType;
    public required GeneratorSettings generator;

    private Run? _run;

    [Transient]
    public bool enabled { get; set; }

    /// <summary>Keeps the gates where their times lie on the track, and starts each one's effect when it is due.</summary>
    public static void UpdateEffectEntities(
        double time, List<EffectEntity> gates, SplineMove walker, float verticalOffset, float speed)
    {
        for (int i = gates.Count - 1; i >= 0; i--)
        {
            EffectEntity gate = gates[i];
            if (gate.transform is not { } node)
                continue;

            // At a speed of 30, a gate due in 2 seconds lies 60 ahead; once its time has passed it
            // falls behind.
            float depth = walker.GetZOfPickupSpline() + (float)(gate.pos.time - time) * speed;
            var place = new Vector3(gate.pos.x, gate.pos.y + verticalOffset, depth);
            (node.Position, node.Rotation) = walker.pickupSpline.GetRotatedTransform(place, 0);

            // Activate succeeds once per gate, so the walk starts once. The id is tested last, so
            // that gates of other kinds start too.
            if (time > gate.pos.time - gate.pos.activateOffset && gate.Activate() && gate.id == (int)GateType.StartLevel)
                walker.Node.GetInChildren<GameCamera>()?.StartWalk();
        }
    }

    public void Setup(Player player, MusicHandler musicHandler, SongLevelInfo level)
    {
        _run = new Run(player.placePickups, musicHandler, level);
        generator.Cleanup();
        generator.Reserve(level.Modes.beats);
    }

    public void OnActivated()
    {
        generator.Cleanup();
        enabled = true;
    }

    /// <summary>
    /// Called right after duplication, so that the mode and time span set on this spawner leave the
    /// template's generator alone.
    /// </summary>
    public void CloneGenerator() => generator = generator.Duplicate();

    /// <param name="pregenerated">Items that wait for their turn, which may be left over from the mode before.</param>
    public void GenerateAndSpawn(Queue<TrackEntity> pregenerated, bool isFuture, ref GenerationTimeData spawnData)
    {
        // The pattern fails on null, so a spawner without Setup does nothing.
        if (!(enabled || isFuture) || _run is not var (placer, music, level))
            return;

        foreach (TrackEntity item in generator.GenerateIfNeeded(
            ref spawnData, music.PlayedTime, level.Modes.beats, -placer.verticalOffset))
        {
            pregenerated.Enqueue(item);
        }

        // Items that are dropped count too, and the rest keep their order for later frames: 200
        // waiting items go as 79, 79 and 42.
        for (int spawned = 0; spawned < MostItemsInAFrame && pregenerated.TryDequeue(out TrackEntity item); spawned++)
        {
            if (!IsOutOfPlace(item, placer))
                placer.Spawn(item);
        }
    }

    public void SpawnEndRoad(double time, PlacePickupsOnPath placePickups) =>
        MarkEdge(time, RoadEndID, generator.spawnSettings.removalOffsetRoad, placePickups);

    /// <summary>
    /// Places only the far edge: a hole from 20 with a length of 3 is marked at 23.
    /// </summary>
    public void SpawnHoles(double time, double length, PlacePickupsOnPath placePickups) =>
        MarkEdge(time + length, HoleEndID, generator.spawnSettings.removalOffsetHole, placePickups);

    /// <summary>
    /// An edge whose time already lies within a hole is not placed.
    /// </summary>
    private static void MarkEdge(double time, float edge, double removalOffset, PlacePickupsOnPath placer)
    {
        if (!placer.IsWithinHole(time))
            placer.Spawn(new TrackEntity { type = EntityType.Hole, time = time, random = edge, removalOffset = removalOffset });
    }

    /// <summary>
    /// Judged by the item's own mode, since the queue may still hold items of the mode before.
    /// Bounce loses its beat circles only inside holes, flight loses them everywhere along with the
    /// strum types 50 to 53.
    /// </summary>
    private static bool IsOutOfPlace(in TrackEntity item, PlacePickupsOnPath placer) => (item.modeType, item.type) switch
    {
        (ModeType.Bounce, EntityType.BeatCircle) => placer.IsWithinHole(item.time),
        (ModeType.Fly, EntityType.BeatCircle or (>= EntityType.PickupStrum and <= EntityType.PickupStrumEnd)) => true,
        _ => false,
    };

    /// <summary>
    /// Kept as one record, so that a single null check covers all three.
    /// </summary>
    private sealed record Run(PlacePickupsOnPath Placer, MusicHandler Music, SongLevelInfo Level);
}

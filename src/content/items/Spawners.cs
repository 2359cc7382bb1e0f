/*
 * Pairs each mode with the generator that lays out its entities, for the level module to hold
 * beside the entity database.
 */
namespace Corvane.Content;

/// <summary>The spawner of each mode.</summary>
public static class Spawners
{
    public static SpawnMode[] All()
    {
        // All four generators take these settings, so a change to the look-ahead reaches every
        // mode.
        var settings = new GeneratorSpawnSettings { generateAheadPickup = 3.5, generateAheadHole = 3.5 };
        return
        [
            Spawner(ModeType.Line, new GeneratorLinePattern { spawnSettings = settings }),
            Spawner(ModeType.Road, new GeneratorRoadPattern { spawnSettings = settings }),
            Spawner(ModeType.Bounce, new GeneratorBounce { spawnSettings = settings, JumpLengthInBeats = 1 }),
            Spawner(ModeType.Fly, new GeneratorFly { spawnSettings = settings }),
        ];
    }

    /// <summary>
    /// The name follows the mode, so ModeType.Line gives "SpawnLine".
    /// </summary>
    private static SpawnMode Spawner(ModeType mode, GeneratorSettings generator) =>
        new() { Name = $"Spawn{mode}", modeType = mode, generator = generator };
}

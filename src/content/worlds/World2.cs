namespace Corvane.Content;

/// <summary>Open space. The ship drops out of warp among asteroids, and flies through a black hole to other stars.</summary>
public static class World2
{
    /// <summary>The number of the zone to which the passage leads.</summary>
    private const int Arrival = 4;

    /// <summary>From there on the song decides where zones begin, and they follow each other at this distance.</summary>
    private const float ZoneLength = 1150;

    public static WorldPlan Plan { get; } = new(
        "World2",
        Tracks.World2,
        [
            Space("Nursery", 0, World2Skies.Nursery, 0x5A2CB8, 0xC050C0, 0x3A1C80, 0xFF9AD8, 0xB570FF),
            Space("Ice Veil", 0.028f, World2Skies.IceVeil, 0x106088, 0x2BB0C0, 0x14447C, 0xA8F4FF, 0x6FA8FF) with { Polish = 0.7f },
            Space("Cinder Belt", 0.055f, World2Skies.CinderBelt, 0x8A2848, 0xFF8A50, 0x401448, 0xFF9040, 0xFFB063),
            Space("Comet Trail", 0.083f, World2Skies.CometTrail, 0x1C6868, 0x4AD890, 0x1C3060, 0xB8FFC0, 0x7AE8A8),
            Space("Golden Giant", 0, World2Skies.GoldenGiant, 0x2C3A9A, 0x4A78F0, 0x48306C, 0xFFC890, 0xFFC070),
            Space("Daybreak", 0, World2Skies.Daybreak, 0x2C5AC0, 0x6AC0FF, 0x24307C, 0xFFD0B8, 0x7AC8FF),
            Space("Spiral Shore", 0, World2Skies.SpiralShore, 0x5A2CB0, 0x9A6CF0, 0x38248C, 0xE0A8FF, 0xD080FF),
        ],
        Furnish);

    private static Zone Space(string name, float start, Sky sky, int haze, int glow, int ground, int rim, int edge) =>
        new(name, start, Palette.Of(haze, haze, glow, haze, ground, rim, edge), sky) { ClearAir = 450, Sight = 2200 };

    private static void Furnish(WorldBuilder world)
    {
        world.Looks.Rock["_Mist"] = 0f;

        // Against so dark a sky, rock that was lit only from the side would not be seen.
        world.Sky.Find("Directional Light Main")?.LocalEulerAngles = new Vector3(28, 72, 0);
        (world.Level.fogMode, world.Level.fogStartDistance, world.Level.fogEndDistance) = (FogMode.Linear, 60, 1500);
        (world.Level.fogColor, world.Level.fogSkyShare) = (Plan.Zones[0].Palette.Fog, 0.85f);

        var asteroids = new AsteroidField(world);
        Node[] props = asteroids.BeforePassage([.. Plan.Zones[1..Arrival].Select(zone => zone.Start * world.Route.Length)]);
        Node[] beyond = [asteroids.BeyondPassage(ZoneLength), asteroids.BeyondPassage(ZoneLength)];
        asteroids.ScatterAlongTheWayBack();

        // Riding on the props, the zones before the passage are put away with them as the ship enters it.
        foreach (TransitionTrigger trigger in world.Triggers[1..Arrival])
            AsteroidField.Attach(trigger.Node, props);
        for (int zone = Arrival + 1; zone < Plan.Zones.Length; zone++)
            Span(world.Triggers[zone].Node, beyond[0], (zone - Arrival) * ZoneLength);

        WarpPassage.AddTo(world, world.Triggers[Arrival], props, beyond, fogBeyond: Plan.Zones[Arrival].Palette.Fog);
    }

    /// <summary>Sets a zone's volume across the track's whole weave.</summary>
    private static void Span(Node volume, Node parent, float z)
    {
        volume.SetParent(parent);
        (volume.LocalPosition, volume.LocalRotation) = (Vector3.Forward * z, Quaternion.Identity);
        volume.Require<BoxCollider>().Size = new Vector3(400, 400, 8);
    }
}

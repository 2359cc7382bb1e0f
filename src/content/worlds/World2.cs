namespace Corvane.Content;

/// <summary>Open space. The ship drops out of warp among asteroids, and its free flight takes it through a black hole to other stars.</summary>
public static class World2
{
    // Where these two begin depends on the song: the passage takes their triggers with it.
    private static readonly Zone Beyond = Space("Golden Giant", 0.3f, World2Skies.GoldenGiant, 0x2C3A9A, 0x4A78F0, 0x2C1C48, 0xFFD8A0, 0xFFD08A);
    private static readonly Zone Farthest = Space("Spiral Shore", 0.35f, World2Skies.SpiralShore, 0x4A2CA0, 0x8A6CF0, 0x1C1450, 0xC8B8FF, 0x9AB0FF);

    public static WorldPlan Plan { get; } = new(
        "World2",
        Tracks.World2,
        [
            Space("Nursery", 0, World2Skies.Nursery, 0x5A2CB8, 0xC050C0, 0x201050, 0xFF9AD8, 0xB570FF),
            Space("Ice Veil", 0.042f, World2Skies.IceVeil, 0x106088, 0x2BB0C0, 0x0A2448, 0xA8F4FF, 0x6FA8FF) with { Polish = 0.7f },
            Space("Cinder Belt", 0.082f, World2Skies.CinderBelt, 0x8A2860, 0xFF8A50, 0x30103C, 0xFFA060, 0xFFB063),
            Beyond,
            Farthest,
        ],
        Furnish);

    private static Zone Space(string name, float start, Sky sky, int haze, int glow, int ground, int rim, int edge) =>
        new(name, start, Palette.Of(haze, haze, glow, haze, ground, rim, edge), sky) { ClearAir = 260, Sight = 2200 };

    private static void Furnish(WorldBuilder world)
    {
        world.Looks.Rock["_Mist"] = 0f;
        (world.Level.fogMode, world.Level.fogStartDistance, world.Level.fogEndDistance) = (FogMode.Linear, 60, 1500);
        (world.Level.fogColor, world.Level.fogSkyShare) = (Plan.Zones[0].Palette.Fog, 0.85f);

        var field = new AsteroidField(world);
        Node[] props = field.BeforePassage(iceFrom: Plan.Zones[1].Start, cindersFrom: Plan.Zones[2].Start);
        Node[] beyond = [field.BeyondPassage(), field.BeyondPassage()];
        field.ScatterAlongTheWayBack();

        // Riding on the props, the zones before the passage are put away with them as the ship enters it.
        foreach (TransitionTrigger trigger in world.Triggers[1..3])
            AsteroidField.Attach(trigger.Node, props);
        Node farthest = world.Triggers[4].Node;
        farthest.SetParent(beyond[0]);
        (farthest.LocalPosition, farthest.LocalRotation) = (Vector3.Forward * 1500, Quaternion.Identity);
        farthest.Require<BoxCollider>().Size = new Vector3(400, 400, 8);

        WarpPassage.AddTo(world, world.Triggers[3], props, beyond, fogBeyond: Beyond.Palette.Fog);
    }
}

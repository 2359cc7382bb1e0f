/*
 * Describes one lap of a ring as a plan: its zones, its surroundings, and Furnish, which places
 * the scenery. Places are shares of the lap, multiplied by the route's length into depths, which
 * Route turns into points and headings. The sea is at Y 0 while the route has a height of its own,
 * so things either stand on the water or are set relative to the route. Islands, Avenue and Flocks
 * draw in turn from one Dice, so another order or an extra draw moves what follows.
 */
namespace Corvane.Content;

/// <summary>
/// The world that every player sees: a ring over a mirror sea, from night through dusk and polar night to a dawn above the
/// clouds.
/// </summary>
public static class World1
{
    /// <summary>
    /// Shares of the lap, each beginning where the last ends, so that the rocks change with the
    /// zone's colours. They must stay above Plan: static initializers run in textual order, and
    /// Plan would read zeros from fields declared after it.
    /// </summary>
    private static readonly (float From, float To)
        Night = (0, 0.25f), Dusk = (0.25f, 0.5f), Polar = (0.5f, 0.74f), Dawn = (0.74f, 0.99f);

    /// <summary>The square that the tiles of the cloud deck cover.</summary>
    private static readonly Rect CloudBank = new(-2400, -2400, 3360, 3360);

    public static WorldPlan Plan { get; } = new(
        "World1",
        Tracks.World1,
        [
            new Zone("Deep Night", 0, Palette.DeepNight, World1Skies.DeepNight),
            new Zone("Ember Dusk", Dusk.From, Palette.EmberDusk, World1Skies.EmberDusk),
            new Zone("Aurora Shelf", Polar.From, Palette.AuroraShelf, World1Skies.AuroraShelf) { Polish = 0.45f },
            new Zone("Cloud Dawn", Dawn.From, Palette.CloudDawn, World1Skies.CloudDawn) { ClearAir = 200 },
        ],
        Furnish)
    {
        // The deck and the heaps share CloudBank and CloudTop, so that the heaps agree with the
        // surface they rest on.
        Surroundings =
        [
            world => Weather.Sea(world.Looks, world.Route.Length),
            _ => Weather.Motes(100),
            _ => Weather.Motes(110).With(new DisableOnLowEnd()),
            world => Clouds.Deck(world.Looks, CloudBank, CloudTop),
            world => Clouds.Heaps(world.Looks, CloudBank, CloudTop, world.Route, spacing: 128),
        ],
    };

    private static void Furnish(WorldBuilder world)
    {
        world.Sky.Add<SkyTurner>();
        world.Scenery.Scatter(Rocks.Several(2, Rocks.Range), new Belt((0, 1), (750, 1250), 95, (50, 140), (1, 1.5f)) { Left = 0.9f });

        Needles(world);
        Mesas(world);
        IcePeaks(world);
        Islands(world);
        Avenue(world);
        Flocks(world);
        // Each wreath stands 85 before a border. The last border is the end of the lap, given as 1
        // because 0 would lead to a negative depth.
        foreach (float start in (float[])[Dusk.From, Polar.From, Dawn.From, 1])
            Wreath(world, start * world.Route.Length - 85);
    }

    private static void Needles(WorldBuilder world)
    {
        Mesh[] needles = Rocks.Several(3, Rocks.Needles);
        world.Scenery.Scatter(needles, new Belt(Night, (18, 110), 16, (14, 42), (1.3f, 2)) { Climb = 0.55f, Bays = 0.3f });
        world.Scenery.Scatter(needles, new Belt(Night, (150, 520), 32, (60, 190), (0.8f, 1.3f)) { Left = 0.68f, Bays = 0.25f });
    }

    private static void Mesas(WorldBuilder world)
    {
        Mesh[] buttes = Rocks.Several(3, Rocks.Buttes);
        world.Scenery.Scatter(buttes, new Belt(Dusk, (22, 120), 20, (14, 40), (0.8f, 1.3f)) { Climb = 0.6f, Bays = 0.3f });
        world.Scenery.Scatter(buttes, new Belt(Dusk, (150, 380), 120, (70, 130), (0.7f, 1.1f)) { Left = 0.6f });
        world.Scenery.Scatter(Rocks.Several(2, Rocks.Mesa), new Belt(Dusk, (260, 720), 110, (55, 125), (0.9f, 1.4f)) { Left = 0.72f });

        foreach (float share in (float[])[0.335f, 0.42f])
        {
            // This is the route's own point, with its height. The arch stands on the water, so
            // axis.Y is added to keep its top 95 above the route: where the route is at 20, the
            // arch is 115 high.
            Vector3 axis = world.Route.Beside(share * world.Route.Length, 0);
            Node arch = Arches.Of(world.Scenery, span: 190, height: axis.Y + 95);
            (arch.LocalPosition, arch.LocalRotation) = (axis with { Y = 0 }, world.Route.Heading(share * world.Route.Length));
            world.Scenery.AddMirrored(arch);
        }
    }

    private static void IcePeaks(WorldBuilder world)
    {
        world.Scenery.Scatter(Rocks.Several(3, Rocks.Ice),
            new Belt(Polar, (22, 130), 30, (14, 40), (0.8f, 1.2f)) { Climb = 0.6f, Bays = 0.3f });
        world.Scenery.Scatter(Rocks.Several(2, Rocks.Peak), new Belt(Polar, (210, 700), 60, (110, 250), (0.8f, 1.2f)) { Left = 0.7f });
        world.Scenery.Scatter(Rocks.Several(1, Rocks.Floes),
            new Belt(Polar, (0, 260), 30, (1.2f, 3), (1, 1.6f)) { IsMirrored = false });
    }

    private static void Islands(WorldBuilder world)
    {
        Mesh[] islands = Rocks.Several(3, Rocks.Island);
        world.Scenery.Scatter(islands, new Belt(Dawn, (65, 170), 75, (14, 36), (0.8f, 1.1f)) { Afloat = (-35, 45) });
        world.Scenery.Scatter(islands, new Belt(Dawn, (200, 700), 70, (45, 95), (0.8f, 1.1f)) { Afloat = (10, 170), Left = 0.75f });

        Dice dice = world.Scenery.Dice;
        int side = 1;
        for (float depth = Dawn.From * world.Route.Length + 140; depth < Dawn.To * world.Route.Length - 150; depth += 210, side = -side)
        {
            float size = dice.Range(52f, 72);
            Node island = world.Scenery.Model(islands[dice.Range(0, islands.Length)]).With(Feathers.Standing(world.Looks, 1.35f));
            island.LocalPosition = world.Route.Beside(depth, side * dice.Range(95f, 125), dice.Range(-5f, 35));
            // Takes the heading from 200 earlier, so that the island is squared to a ship still
            // approaching it and not to the bend beside it.
            island.LocalRotation = world.Route.Heading(depth - 200);
            island.LocalScale = new Vector3(size);
            world.Scenery.Add(island);
        }
    }

    /// <summary>The bank lies under the last quarter of the ring, and reaches out to where the view goes from there.</summary>
    private static float CloudTop(Vector3 point)
    {
        // Gives the lap as 0.5 to 1.5, which moves the jump in the angle to the far side of the
        // ring, away from the bank. The start, on the −X side, reads as 1 and not 0, so the bank
        // can run on past it.
        float lap = Scalar.Repeat(MathF.Atan2(point.Z, -point.X) / MathF.Tau - 0.5f, 1) + 0.5f;
        float radius = point.Length();
        float end = 1 + 0.1f * Scalar.SmoothStep(970, 1620, radius);
        // Slopes multiplied together, so the height is 0 wherever one of them is. At lap 0.85 and
        // radius 900 each is 1 and the top is 62; at lap 1 and that radius it is 0, while farther
        // out the bank reaches up to lap 1.1.
        return 62 * Scalar.SmoothStep(0.665f, 0.745f, lap) * Scalar.SmoothStep(end, end - 0.14f, lap)
            * Scalar.SmoothStep(250, 520, radius) * Scalar.SmoothStep(2400, 2200, radius);
    }

    /// <summary>
    /// Feathers rise from the sea on alternate sides, each with a beacon opposite, and an organ stands in each zone.
    /// </summary>
    private static void Avenue(WorldBuilder world)
    {
        (Route route, Dice dice) = (world.Route, world.Scenery.Dice);
        // Stops 250 short of the dawn. Steps of 185, each shifted by up to 25, keep neighbours at
        // least 135 apart.
        for (int i = 0; 90 + i * 185 < Polar.To * route.Length - 250; i++)
        {
            float depth = 90 + i * 185 + dice.Range(-25f, 25), side = i % 2 * 2 - 1;
            Vector3 foot = route.Beside(depth, side * dice.Range(72f, 105));
            // Adding foot.Y makes up for standing on the water, so the tip rises 75 to 130 above
            // the route before the feather is leaned.
            Node feather = Feathers.Standing(world.Looks, foot.Y + dice.Range(75f, 130));
            feather.LocalPosition = foot with { Y = 0 };
            feather.LocalRotation = route.Heading(depth - 200) * Quaternion.Euler(0, side * 12, -side * dice.Range(2f, 9));
            world.Scenery.AddMirrored(feather);

            Node beacon = Beats.Beacon(world.Looks, dice.Range(7f, 11));
            beacon.LocalPosition = route.Beside(depth, -side * dice.Range(44f, 58), dice.Range(-4f, 22));
            world.Scenery.Add(beacon);
        }

        // One organ each for the night, the dusk and the polar night.
        foreach (float share in (float[])[0.1f, 0.36f, 0.58f])
            world.Scenery.Add(Organ(world, share * route.Length));
    }

    private static void Flocks(WorldBuilder world)
    {
        foreach (float share in (float[])[0.3f, 0.37f, 0.46f, 0.79f, 0.85f, 0.91f])
        {
            Node flock = Beats.Flock(world.Looks, world.Scenery.Dice, radius: 9);
            (flock.LocalPosition, flock.LocalScale) = (world.Route.Beside(share * world.Route.Length, -150, 50), new Vector3(9));
            world.Scenery.Add(flock);
        }
    }

    private static Node Organ(WorldBuilder world, float depth)
    {
        const float Height = 85;
        Vector3 from = world.Route.Beside(depth, -150) with { Y = 0 };
        // Aims at a second point 510 farther along, so that the organ follows the route's curve
        // while drifting outwards from 150 to 170. Both points have Y 0, which keeps it level.
        Vector3 to = world.Route.Beside(depth + 6 * Height, -170) with { Y = 0 };
        Node organ = Beats.Organ(world.Looks, world.Spectrum);
        (organ.LocalPosition, organ.LocalRotation, organ.LocalScale) = (from, Quaternion.Looking(to - from), new Vector3(Height));
        return organ;
    }

    private static void Wreath(WorldBuilder world, float depth)
    {
        Node wreath = Beats.Wreath(world.Looks, count: 14, radius: 46, length: 62);
        (wreath.LocalPosition, wreath.LocalRotation) = world.Track.Spline.GetTransform(depth).Shifted(0, 10);
        world.Scenery.Add(wreath);
    }
}

/*
 * Defines the third world as a plan of four zones round one lap, and builds its scenery. The plan
 * carries Furnish, which makes one set of lamps for the zones that need them, lets each zone's
 * method fill its own stretch with scattered models and larger pieces, and then puts an arcade
 * before each boundary. Places are rolled on the scenery's one seeded dice, so the order of calls
 * is part of the landscape: a scatter added or moved changes whatever is rolled after it.
 */
namespace Corvane.Content;

/// <summary>A ring through a drowned city, in which everything is as square as its tunnel.</summary>
public static class World3
{
    /// <summary>
    /// Shares of the lap. The city's scenery begins at -0.02, just before the start line. These
    /// fields must stay above Plan, because static initialisers run in the order of the text and
    /// Plan would otherwise read each From as 0.
    /// </summary>
    private static readonly (float From, float To)
        City = (-0.02f, 0.26f), Steps = (0.26f, 0.5f), Gardens = (0.5f, 0.74f), Eclipse = (0.74f, 0.97f);

    public static WorldPlan Plan { get; } = new(
        "World3",
        Tracks.World3,
        [
            new Zone("Lantern City", 0, World3Skies.Lanterns, World3Skies.LanternCity),
            new Zone("Gilded Steps", Steps.From, World3Skies.Gold, World3Skies.GildedSteps) { ClearAir = 90 },
            new Zone("Hanging Gardens", Gardens.From, World3Skies.Jade, World3Skies.HangingGardens),
            new Zone("Totality", Eclipse.From, World3Skies.Silver, World3Skies.Totality) { Polish = 0.7f },
        ],
        Furnish);

    private static void Furnish(WorldBuilder world)
    {
        var lamps = new Lamps(world);
        world.Sky.Add<SkyTurner>();
        world.Add(Weather.Sea(world.Looks), Weather.Motes(120), Weather.Motes(240).With(new DisableOnLowEnd()));

        LanternCity(world, lamps);
        GildedSteps(world, lamps);
        HangingGardens(world);
        Totality(world, lamps);
        // The six frames of an arcade stand 34 apart, so they reach from 200 to 30 units before
        // the boundary. The last start, 0.98 of the lap, is the same place on the ring as the
        // city's -0.02.
        foreach (float start in (float[])[Steps.From, Gardens.From, Eclipse.From, Eclipse.To + 0.01f])
        {
            Node arcade = Arcade(world, start * world.Route.Length - 200);
            world.Scenery.Add(arcade);

            // Seen from a flight, the frames' bars would cross the rings.
            world.Level.inFlightsWay = [.. world.Level.inFlightsWay, .. arcade.Children];
        }
    }

    private static void LanternCity(WorldBuilder world, Lamps lamps)
    {
        Mesh[] pagodas = Rocks.Several(2, Buildings.Pagoda), blocks = Rocks.Several(2, Buildings.Block);
        Mesh[] lanterns = Rocks.Several(1, Buildings.Lantern);
        // Climb adds 0.3 to 0.6 of the track's height to each building. Bays of 0.2 leave out the
        // places where the noise is below 0.38.
        world.Scenery.Scatter([.. pagodas, .. blocks], new Belt(City, (30, 130), 24, (24, 60), (1.1f, 1.6f)) { Climb = 0.6f, Bays = 0.2f });
        world.Scenery.Scatter([.. pagodas, .. blocks], new Belt(City, (150, 600), 26, (90, 230), (0.8f, 1.2f)) { Left = 0.72f });
        world.Scenery.Scatter(lanterns, new Belt(City, (46, 240), 9, (3, 6), (1, 1.1f)) { Afloat = (-25, 120), Left = 0.6f });
        Line(world, City, spacing: 150, (height, _) => Spire(world, lamps, height + 95));
    }

    private static void GildedSteps(WorldBuilder world, Lamps lamps)
    {
        Mesh[] ziggurats = Rocks.Several(2, Buildings.Ziggurat);
        world.Scenery.Scatter(ziggurats, new Belt(Steps, (40, 150), 75, (22, 48), (0.9f, 1.1f)) { Climb = 0.3f });
        world.Scenery.Scatter(ziggurats, new Belt(Steps, (230, 760), 75, (90, 190), (0.9f, 1.15f)) { Left = 0.75f });
        world.Scenery.Scatter(Rocks.Several(1, Buildings.Obelisk), new Belt(Steps, (50, 120), 42, (30, 60), (0.8f, 1)) { Climb = 0.9f });
        // Numbers 2, 5, 8 and so on become spires, the others feathers.
        Line(world, Steps, spacing: 190, (height, number) =>
            number % 3 == 2 ? Spire(world, lamps, height + 80) : Feathers.Standing(world.Looks, height + 90));
    }

    private static void HangingGardens(WorldBuilder world)
    {
        Mesh[] gardens = Rocks.Several(2, Buildings.Garden);
        // Floating models get no reflection. One that is taller than its room beneath the track is
        // dropped, where a standing one may be shrunk to fit.
        world.Scenery.Scatter(gardens, new Belt(Gardens, (62, 170), 48, (16, 36), (0.9f, 1.1f)) { Afloat = (-60, 50) });
        world.Scenery.Scatter(gardens, new Belt(Gardens, (200, 700), 50, (45, 100), (0.9f, 1.1f)) { Afloat = (-30, 170), Left = 0.75f });
        world.Scenery.Scatter(Rocks.Several(2, Buildings.Pagoda), new Belt(Gardens, (30, 420), 48, (30, 80), (1, 1.4f)) { Left = 0.65f });
        // Heights above the track cycle through 20, 42 and 64, while the two garden models
        // alternate, so the pattern repeats after six.
        Line(world, Gardens, spacing: 170, (height, number) => Waterfall(world, gardens[number % 2], height + 20 + number % 3 * 22));
    }

    private static void Totality(WorldBuilder world, Lamps lamps)
    {
        Mesh[] monoliths = Rocks.Several(3, Buildings.Monolith);
        world.Scenery.Scatter(monoliths, new Belt(Eclipse, (30, 140), 24, (25, 65), (0.9f, 1.4f)) { Climb = 0.65f, Bays = 0.25f });
        world.Scenery.Scatter(monoliths, new Belt(Eclipse, (170, 650), 34, (110, 260), (0.8f, 1.2f)) { Left = 0.72f });
        // The margins keep the rings of rays clear of the arcades at both ends of the zone. At a
        // scale of 46 the rays begin 46 units from the centre and end at about 65.
        for (float depth = Eclipse.From * world.Route.Length + 220; depth < Eclipse.To * world.Route.Length - 250; depth += 260)
        {
            Node corona = Rising.Carrying(lamps.Showing(Lamps.Corona));
            (corona.LocalPosition, corona.LocalRotation) = world.Track.Spline.GetTransform(depth).Shifted(0, 8);
            corona.LocalScale = new Vector3(46);
            world.Scenery.Add(corona);
        }
    }

    /// <summary>Stands landmarks in the sea on alternate sides. Each is made from the track's height there and its own number.</summary>
    private static void Line(WorldBuilder world, (float From, float To) lap, float spacing, Func<float, int, Node> landmark)
    {
        Route route = world.Route;
        // The last piece stays more than 1.2 spacings short of the end. On a stretch of 1000 with
        // a spacing of 150, i runs from 0 to 4 and the pieces stand from 120 to 720.
        for (int i = 0; lap.From * route.Length + (i + 2) * spacing < lap.To * route.Length; i++)
        {
            float depth = lap.From * route.Length + (i + 0.8f) * spacing;
            Vector3 foot = route.Beside(depth, (i % 2 * 2 - 1) * world.Scenery.Dice.Range(72f, 98));
            // The landmark gets the track's height to measure itself by, but its foot is then set
            // to 0, the level about which reflections are flipped.
            Node piece = landmark(foot.Y, i);
            (piece.LocalPosition, piece.LocalRotation) = (foot with { Y = 0 }, route.Heading(depth - 200));
            // Comes after the placing, since the reflection is a clone of the piece as it is now.
            world.Scenery.AddMirrored(piece);
        }
    }

    private static Node Spire(WorldBuilder world, Lamps lamps, float height) =>
        new("Spire", world.Scenery.Model(Buildings.Spire), lamps.Showing(Buildings.SpireWindows))
        {
            LocalScale = new Vector3(150, height, 150),
        };

    /// <summary>A garden from whose foot light pours into the sea.</summary>
    private static Node Waterfall(WorldBuilder world, Mesh garden, float height)
    {
        const float Size = 42;
        Node terraces = world.Scenery.Model(garden).With(Feathers.Standing(world.Looks, 1.5f));
        (terraces.LocalPosition, terraces.LocalScale) = (Vector3.Up * height, new Vector3(Size));
        // The light must end inside the terraces, so it is measured to 25.2 below their origin. A
        // height of 25.2 or less would leave no drop, or a negative one.
        float drop = height - 0.6f * Size;
        // The shaft's spark runs upwards, so the half turn makes it fall. The extra fifth of
        // length runs past both ends: for a height of 100 the drop is 74.8 and the shaft about
        // 89.8.
        var fall = new Node("Fall", new MeshRenderer { Mesh = Meshes.Quad, Material = world.Looks.Shaft })
        {
            LocalPosition = Vector3.Up * drop / 2,
            LocalEulerAngles = new Vector3(0, 0, 180),
            LocalScale = new Vector3(13, 1.2f * drop, 1),
        };
        return new Node("Waterfall", terraces, fall);
    }

    /// <summary>Square frames round the track, each a little further turned than the last, that wring tighter on every beat.</summary>
    private static Node Arcade(WorldBuilder world, float depth)
    {
        // The curve ends at the value it starts from, so the frames do not jump from one beat to
        // the next.
        var wringing = new AnimateToBeat { tween = Curve.Eased((0, 1), (0.7f, 0), (0.88f, 0), (1, 1)) };
        var arcade = new Node("Arcade", wringing);
        for (int i = 0; i < 6; i++)
        {
            var rest = new TransformState(Vector3.Zero, new Vector3(33), Quaternion.Euler(0, 0, 15 * i));
            Node frame = world.Scenery.Model(Buildings.Frame);
            rest.ToTransformLocal(frame);
            // Three nested nodes share the motion: the carrier holds the place on the track, the
            // one inside it follows the track's rise, and the frame itself is left to the beat.
            Node carrier = Rising.Carrying(frame);
            (carrier.LocalPosition, carrier.LocalRotation) = world.Track.Spline.GetTransform(depth + 34 * i).Shifted(0, 5);
            arcade.With(carrier);

            // The four lists are matched by index, so every frame needs one entry in each.
            wringing.movingParts.Add(frame);
            wringing.In.Add(rest);
            // The twist between the two states grows along the arcade by 2 degrees a frame: 3 for
            // the first, 13 for the last, which goes from 75 to 88.
            wringing.Out.Add(rest with { scale = new Vector3(35), rotation = Quaternion.Euler(0, 0, 17 * i + 3) });
            wringing.TimeScales.Add(1);
        }

        return arcade;
    }
}

namespace Corvane.Content;

/// <summary>The rock of world 2, in the lengths that the warp passage moves about.</summary>
internal sealed class AsteroidField(WorldBuilder world)
{
    private const int PropCount = 40;
    private const float FirstProp = 250;
    private const float FirstRock = 190;

    /// <summary>The track weaves no further than this from the z axis.</summary>
    private const float Weave = 75;

    private readonly Dice _dice = new(11);
    private readonly Lamps _lamps = new(world);
    private readonly Mesh[] _boulders = Rocks.Several(3, Asteroids.Boulder);
    private readonly Mesh[] _geodes = Rocks.Several(2, Asteroids.Geode);
    private readonly Mesh[] _frost = Rocks.Several(2, Asteroids.Frost);
    private readonly Mesh[] _islands = Rocks.Several(2, Rocks.Island);

    /// <summary>Gives a piece to the first prop that stays until the piece is behind the camera.</summary>
    public static void Attach(Node piece, Node[] props) =>
        piece.SetParent(props.FirstOrDefault(prop => prop.Position.Z + 60 > piece.Position.Z) ?? props[^1], keepWorldPlace: true);

    /// <summary>The props of a <see cref="StarsNav"/>, at the places that it gives them.</summary>
    /// <param name="borders">The depths at which one kind of rock gives way to the next.</param>
    public Node[] BeforePassage(float[] borders)
    {
        Node[] props = [.. Enumerable.Range(0, PropCount).Select(i => OnAxis(FirstProp + i * StarsNav.PropSpacing, new Node("Prop")))];
        float end = props[^1].Position.Z;
        float[] limits = [FirstRock, .. borders, end];
        Mesh[][] kinds = [[.. _boulders, .. _geodes, .. _geodes], _frost, _boulders, [.. _geodes, .. _frost, _boulders[0]]];
        IEnumerable<Node> pieces =
        [
            .. kinds.SelectMany((models, i) => Drift(limits[i], limits[i + 1], models)),
            .. Every(330, 420, end).Select((depth, i) =>
                Outpost(world.Route.Beside(depth, Side(i) * _dice.Range(88f, 115), _dice.Range(-50f, -5)))),
            .. Every(760, 700, end).Select(depth => Across(depth, Rising.Carrying(_lamps.Showing(Lamps.Corona)), size: 44)),
            .. borders.Select(depth => Across(depth - 110, Beats.Wreath(world.Looks, count: 12, radius: 46, length: 62))),
        ];
        foreach (Node piece in pieces)
            Attach(piece, props);
        return props;
    }

    /// <summary>A length of rubble with great wheels along it. It may be put anywhere, so it leaves the track its whole weave.</summary>
    public Node BeyondPassage(float wheelSpacing)
    {
        const float End = BgNav.ElementLength;
        IEnumerable<Node> pieces =
        [
            .. Every(13, 0, End).Select(RingRock),
            .. Every(45, 0, End).Select(Stray),
            .. Every(230, 350, End).Select((z, i) => Outpost(new Vector3(Side(i) * _dice.Range(135f, 190), _dice.Range(-70f, 0), z))),
            .. Every(wheelSpacing, wheelSpacing, End).Select(z => OnAxis(z, Beats.Wreath(world.Looks, count: 18, radius: 135, length: 130))),
            .. Every(wheelSpacing, wheelSpacing / 2, End).Select(z => OnAxis(z, _lamps.Showing(Lamps.Corona), size: 125)),
        ];
        return new Node("Rings", pieces);
    }

    /// <summary>Only a very long song gets that far.</summary>
    public void ScatterAlongTheWayBack() => world.Scenery.Scatter(
        [.. _boulders, .. _geodes], new Belt((0.42f, 0.94f), (70, 380), 26, (8, 42), (0.9f, 1.2f)) { Afloat = (-220, 120) });

    private static float Side(int number) => number % 2 * 2 - 1;

    private static Node OnAxis(float z, Node piece, float size = 1) => At(Vector3.Forward * z, piece, size);

    private static IEnumerable<float> Every(float spacing, float from, float to) =>
        Enumerable.Range(0, (int)MathF.Ceiling((to - from) / spacing)).Select(i => from + i * spacing);

    private static Node At(Vector3 place, Node piece, float size)
    {
        (piece.LocalPosition, piece.LocalScale) = (place, new Vector3(size));
        return piece;
    }

    private Node Across(float depth, Node piece, float size = 1)
    {
        (Vector3 place, piece.LocalRotation) = world.Track.Spline.GetTransform(depth).Shifted(0, 8);
        return At(place, piece, size);
    }

    /// <summary>Small rocks tumble near the track and great ones lie far off. Few are overhead, to leave the sky in view.</summary>
    private IEnumerable<Node> Drift(float from, float to, Mesh[] models) => Every(14, from, to).Select(depth =>
    {
        float far = MathF.Pow(_dice.Next(), 2.2f), size = float.Lerp(5, 46, far) * _dice.Range(0.8f, 1.5f);
        float angle = _dice.Chance(0.1f) && far < 0.3f ? _dice.Range(-60f, 60) : _dice.Range(65f, 295);
        Vector3 offset = Quaternion.Around(Vector3.Forward, angle) * Vector3.Up * (46 + 1.5f * size + 330 * far + _dice.Range(0f, 40));
        Node rock = Rock(models, world.Route.Beside(depth, offset.X, offset.Y), size);
        return far < 0.15f ? rock.With(new AsteriodRotation()) : rock;
    });

    private Node RingRock(float z)
    {
        float x = _dice.Range(-1f, 1) * _dice.Range(150f, 620), size = _dice.Range(5f, 15) + MathF.Abs(x) * _dice.Range(0, 0.07f);

        // The plane is tilted as the rings in the sky are.
        float y = -Weave - 30 - size - _dice.Range(0f, 45) + 0.2f * x;
        return Rock(_dice.Chance(0.7f) ? _boulders : _dice.Chance(0.5f) ? _frost : _geodes, new Vector3(x, y, z), size);
    }

    private Node Stray(float z)
    {
        float size = _dice.Range(9f, 34);
        float aside = Weave + 35 + 1.5f * size + _dice.Range(0f, 170);
        var place = new Vector3(_dice.Chance(0.5f) ? -aside : aside, _dice.Range(-70f, 90), z);
        return Rock(_dice.Chance(0.6f) ? _boulders : _geodes, place, size).With(new AsteriodRotation());
    }

    private Node Rock(Mesh[] models, Vector3 place, float size)
    {
        Node rock = world.Scenery.Model(models[_dice.Range(0, models.Length)]);
        rock.LocalEulerAngles = _dice.InSphere() * 180;
        return At(place, rock, size);
    }

    /// <summary>A feather on a rock of its own.</summary>
    private Node Outpost(Vector3 place)
    {
        Node island = world.Scenery.Model(_islands[_dice.Range(0, _islands.Length)]).With(Feathers.Standing(world.Looks, 2.6f));
        island.LocalEulerAngles = new Vector3(0, 0, -MathF.Sign(place.X) * _dice.Range(4f, 16));
        return At(place, island, _dice.Range(36f, 48));
    }
}

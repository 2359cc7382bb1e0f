namespace Corvane.Content;

/// <summary>The sky, sea, light and rock of one of world 1's zones, for use outside a run.</summary>
internal sealed class MenuLandscape
{
    private readonly Zone _zone;
    private readonly Material _sky;
    private readonly SceneryLooks _looks;
    private readonly Dice _dice = new(4);

    /// <param name="zone">Gives the colours.</param>
    /// <param name="skyTurn">By how many degrees the sky's sights are moved to the right.</param>
    public MenuLandscape(Zone zone, float skyTurn = 0)
    {
        (_zone, _sky, _looks) = (zone, Sky.MaterialOf(zone.Sky.Load()), new SceneryLooks(zone));
        (float sin, float cos) = MathF.SinCos(skyTurn * Scalar.ToRadians);
        _sky["SkyFrame"] = _sky.GetVector("SkyFrame") with { X = cos, Y = sin };
    }

    /// <summary>A sub-scene that shows its parts over the sea.</summary>
    public Node Scene(string name, params IEnumerable<EngineObject> parts)
    {
        var background = new BackgroundScene { sky = _sky, fogDensity = 0.0012f };
        var scene = new Node(name, [background, Weather.Sea(_looks), Weather.Motes(90), Lights(), .. parts]);

        // In a run the track and the camera hand these to every shader, and they are left as the last run had them.
        foreach (Material material in scene.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials).Distinct())
        {
            material["_TrackEdge"] = _zone.Palette.Edge;
            material["ZoneFog"] = new Vector3(_zone.ClearAir, MenuCamera.Sight, 0.15f);
        }

        return scene;
    }

    /// <summary>Stands rocks and their reflections in the sea, each at the foot that is chosen for its number.</summary>
    public Node Rocks(Mesh[] models, int count, (float Min, float Max) height, Func<int, Dice, Vector3> foot) =>
        new("Rocks", Enumerable.Range(0, count).Select(i =>
        {
            Mesh model = models[i % models.Length];
            return new Node("Rock", Model(model), Scenery.Reflection(Model(model)))
            {
                LocalPosition = foot(i, _dice) with { Y = 0 },
                LocalEulerAngles = Vector3.Up * _dice.Range(0, 360f),
                LocalScale = new Vector3(_dice.Range(height.Min, height.Max)),
            };
        }));

    public Node Feather(Vector3 foot, float height, float lean)
    {
        Node feather = Feathers.Standing(_looks, height);
        (feather.LocalPosition, feather.LocalEulerAngles) = (foot with { Y = 0 }, new Vector3(0, 0, lean));
        return new Node("Feather", feather, Scenery.Reflection(feather.CloneDormant()));
    }

    private MeshRenderer Model(Mesh mesh) => new() { Mesh = mesh, Material = _looks.Rock };

    /// <summary>The zone's own light rakes the rock from the side; the others are for the ship, which must look its best.</summary>
    private Node Lights() => new(
        "Lights",
        new Node("Rim", new Light { Color = _zone.Palette.Rim, Intensity = 0.62f }) { LocalEulerAngles = new(24, 112, 0) },
        new Node("Key", new Light { Intensity = 0.25f }) { LocalEulerAngles = new(50, -35, 0) },
        new Node("Above", new Light { Kind = LightKind.Sky, Intensity = 0.5f }) { LocalEulerAngles = new(90, 0, 0) },
        new Node("Behind", new Light { Kind = LightKind.Sky, Intensity = 0.35f }));
}

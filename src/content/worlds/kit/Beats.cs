namespace Corvane.Content;

/// <summary>Set pieces that move with the music.</summary>
public static class Beats
{
    private static readonly Mesh Crystal = Rocks.Shard(new Dice(1)).Deform(point => point - Vector3.Up * 0.45f).ToMesh("Crystal");

    /// <summary>From 0 on the beat to 1, quickly at first.</summary>
    public static Curve Settling { get; } = new(new CurveKey(0, 0, 0, 4), new CurveKey(0.6f, 1));

    /// <summary>A floating crystal that turns, and jumps in size on every beat, in a halo.</summary>
    public static Node Beacon(SceneryLooks looks, float size) => new(
        "Beacon",
        new Node("Crystal", new MeshRenderer { Mesh = Crystal, Material = looks.Rock }, new RotationLocalY { speed = 70 })
            .With(new ScaleOnBeat { OnScale = new Vector3(1.35f), OffScale = Vector3.One, Tween = Settling }),
        new Node("Halo", new MeshRenderer { Mesh = Meshes.Quad, Material = looks.Halo }) { LocalScale = new Vector3(1.9f) })
    {
        LocalScale = new Vector3(size),
    };

    /// <summary>A wheel of feathers round the z axis, which spreads on every beat as it turns.</summary>
    public static Node Wreath(SceneryLooks looks, int count, float radius, float length)
    {
        Mesh hoop = new MeshBuilder().Paint(Stone.Paint(), glow: 1).Torus(radius, 0.6f, 2 * count, 3).ToMesh("Hoop");
        var spreading = new AnimateToBeat { tween = Curve.Eased((0, 1), (0.7f, 0), (0.88f, 0), (1, 1)) };
        var wreath = new Node("Wreath", spreading, new ObjectRotate { Speedz = 7 }, new MeshRenderer { Mesh = hoop, Material = looks.Rock });
        for (int i = 0; i < count; i++)
        {
            var spoke = Quaternion.Euler(0, 0, 360f * i / count);
            var closed = new TransformState(spoke * Vector3.Up * radius, new Vector3(length), spoke * Quaternion.Euler(0, 0, 52));
            var feather = new Node("Feather", new MeshRenderer { Mesh = Feathers.Mesh, Material = looks.Rock });
            wreath.With(feather);
            closed.ToTransformLocal(feather);

            spreading.movingParts.Add(feather);
            spreading.In.Add(closed);
            spreading.Out.Add(closed with { rotation = spoke * Quaternion.Euler(0, 0, 42) });
            spreading.TimeScales.Add(1);
        }

        return wreath;
    }

    /// <summary>A row of fourteen floating crystals along z, each about a unit high, that stretch with the song's sound.</summary>
    public static Node Organ(SceneryLooks looks, SpectogramSignal spectrum)
    {
        var first = new Node("Pipe", new MeshRenderer { Mesh = Crystal, Material = looks.Rock });
        var bars = new SpectogramObjects
        {
            Template = first,
            Signal = spectrum,
            Offset = new Vector3(0, 0, 1.9f),
            ScaleMask = new Vector3(0, 4, 0),
            Position = false,
        };
        return new Node("Organ", bars, first);
    }
}

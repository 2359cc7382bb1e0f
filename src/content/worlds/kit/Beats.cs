namespace Corvane.Content;

/// <summary>Set pieces that move with the music.</summary>
public static class Beats
{
    private static readonly Mesh Crystal = Rocks.Shard(new Dice(1)).Deform(point => point - Vector3.Up * 0.45f).ToMesh("Crystal");

    private static readonly Mesh Thorn = new MeshBuilder()
        .Paint(Stone.Paint()).Lathe(4, (0.17f, 0), (0.085f, 0.4f), (0.016f, 0.9f))
        .Paint(Stone.Paint(0.85f), glow: 0.9f).Lathe(4, (0, 0.92f), (0.028f, 0.98f), (0, 1.06f))
        .ToMesh("Thorn");

    private static readonly Mesh Rook = new MeshBuilder()
        .Paint(Stone.Paint(0.3f))
        .Triangle(new Vector3(0, 0, 0.2f), new Vector3(0.28f, 0.26f, 0.14f), new Vector3(0, -0.1f, -0.14f))
        .Triangle(new Vector3(0.28f, 0.26f, 0.14f), new Vector3(0.66f, 0.3f, -0.16f), new Vector3(0.16f, 0.06f, -0.06f))
        .Triangle(new Vector3(0, 0.02f, 0.34f), new Vector3(0.08f, 0.04f, -0.4f), new Vector3(0, -0.14f, -0.05f))
        .MirrorX().TwoSided().ToMesh("Rook");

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
        var wreath = new Node("Wreath", new MeshRenderer { Mesh = hoop, Material = looks.Rock })
            .With(spreading, new ObjectRotate { Speedz = 7 });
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

        return Rising.Carrying(wreath);
    }

    /// <summary>A skein of rooks, a unit apart, that circles its node and beats its wings in time.</summary>
    public static Node Flock(SceneryLooks looks, Dice dice, float radius)
    {
        var flock = new Node("Flock", new RotationLocalY { speed = 170 / radius });
        for (int i = 0; i < 9; i++)
        {
            int rank = (i + 1) / 2;
            var place = new Vector3(-radius + (i % 2 * 2 - 1) * rank, 0.25f * rank, -rank) + dice.InSphere() * 0.5f;
            float lag = 0.06f * rank;
            var flap = new ScaleOnBeat
            {
                OffScale = new Vector3(1.15f, 0.05f, 1),
                Tween = Curve.Eased((lag, 0), (0.4f + lag, 1), (1, 0)),
            };
            flock.With(new Node("Rook", new MeshRenderer { Mesh = Rook, Material = looks.Rock }, flap) { LocalPosition = place });
        }

        return flock;
    }

    /// <summary>
    /// A row of fourteen thorns along z, one unit high and tipped with light, that grow out of the sea with the song's sound.
    /// </summary>
    public static Node Organ(SceneryLooks looks, SpectogramSignal spectrum)
    {
        var first = new Node("Pipe", Pipe(), Scenery.Reflection(Pipe()));
        var bars = new SpectogramObjects
        {
            Template = first,
            Signal = spectrum,
            Offset = new Vector3(0, 0, 0.5f),
            ScaleMask = new Vector3(0, 0.9f, 0),
            Position = false,
        };
        return new Node("Organ", bars, first);

        MeshRenderer Pipe() => new() { Mesh = Thorn, Material = looks.Rock };
    }
}

namespace Corvane.Content;

/// <summary>The square stonework of the drowned city: each model stands on 0, and is about one unit high.</summary>
public static class Buildings
{
    private const float SpireHalfWidth = 0.07f;

    /// <summary>A plain tower with a lit crown, whose corners point along x and z.</summary>
    public static Mesh Spire { get; } = new MeshBuilder()
        .Walls((SpireHalfWidth, 0), (SpireHalfWidth, 0.84f), (0.085f, 0.85f))
        .Light((0.085f, 0.85f), (0.085f, 0.858f))
        .Walls((0.085f, 0.858f), (0.04f, 0.89f), (0.012f, 0.93f), (0, 1.1f))
        .Deform(point => Quaternion.Around(Vector3.Up, 45) * point)
        .ToMesh("Spire");

    /// <summary>The lamps of the two walls of a <see cref="Spire"/> that face -z.</summary>
    public static Mesh SpireWindows { get; } = Lamps.Bank("Windows", columns: 6, rows: 20, (across, up) =>
        new Vector3(2 * across - 1, 0, MathF.Abs(2 * across - 1) - 1.03f) * SpireHalfWidth * MathF.Sqrt(2)
            + Vector3.Up * (0.25f + 0.57f * up),
        gap: new(0.35f, 0.45f));

    /// <summary>Four beams round the z axis, one unit from it, with a line of light along their inner edges.</summary>
    public static Mesh Frame { get; } = Fourfold(Vector3.Forward, new MeshBuilder()
        .Paint(Stone.Paint(1.2f)).Box(new(0.06f, 1.06f, 0), new(2.12f, 0.12f, 0.12f))
        .Paint(Stone.Paint(1.3f, 0.3f)).Box(new(1.06f, 1.06f, 0), new(0.22f, 0.22f, 0.22f))
        .Paint(Stone.Paint(), glow: 1)
        .Quad(new(-0.95f, 1, -0.065f), new(-0.95f, 1.025f, -0.065f), new(0.95f, 1.025f, -0.065f), new(0.95f, 1, -0.065f)))
        .ToMesh("Frame");

    /// <summary>Storeys that step back under flared eaves, with a band of light beneath each.</summary>
    public static MeshBuilder Pagoda(Dice dice)
    {
        var tower = new MeshBuilder();
        (float half, float floor) = (dice.Range(0.085f, 0.11f), 0);
        foreach (float eaves in (float[])[dice.Range(0.42f, 0.56f), dice.Range(0.66f, 0.74f), 0.88f])
        {
            tower.Walls((half, floor), (half, eaves - 0.03f)).Light((half, eaves - 0.03f), (half, eaves - 0.012f));
            floor = eaves + 0.025f;
            tower.Walls((half, eaves - 0.012f), (half * 1.5f, eaves - 0.004f), (half *= 0.76f, floor));
        }

        return tower.Walls((half, floor), (0, 1));
    }

    /// <summary>A block of flats with slits of light, and a lower wing.</summary>
    public static MeshBuilder Block(Dice dice)
    {
        float half = dice.Range(0.1f, 0.14f), wing = dice.Range(0.4f, 0.7f);
        MeshBuilder block = new MeshBuilder().Walls((half, 0), (half, 0.92f), (0.6f * half, 0.92f), (0.6f * half, 1), (0, 1))
            .Append(new MeshBuilder().Walls((half, 0), (half, wing), (0, wing)), new Vector3(1.3f * half, 0, 0.6f * half));
        for (int i = 0; i < 12; i++)
        {
            MeshBuilder slit = Slit(half, dice.Range(-1, 2) * 0.55f * half, dice.Range(0.3f, 0.8f), dice.Range(0.03f, 0.11f));
            block.Append(slit, eulerAngles: Vector3.Up * 90 * i);
        }

        return block;
    }

    /// <summary>A stepped pyramid with a lit stair up each side and a shrine on top.</summary>
    public static MeshBuilder Ziggurat(Dice dice)
    {
        const float Top = 0.82f;
        int steps = dice.Range(4, 6);
        var pyramid = new MeshBuilder();
        for (int step = 0; step < steps; step++)
        {
            (float half, float top) = (HalfWidth(step), Top * (step + 1) / steps);
            pyramid.Walls((half, Top * step / steps), (half - 0.03f, top)).Terrace((half - 0.03f, top), (HalfWidth(step + 1), top));
        }

        MeshBuilder stair = new MeshBuilder().Paint(Stone.Paint(0.9f), glow: 0.85f)
            .Quad(new(-0.03f, 0, -0.82f), new(-0.015f, Top, -0.22f), new(0.015f, Top, -0.22f), new(0.03f, 0, -0.82f));
        return pyramid.Append(Fourfold(Vector3.Up, stair)).Light((0.09f, Top), (0.09f, 0.92f)).Walls((0.14f, 0.92f), (0.12f, 1), (0, 1));

        float HalfWidth(int step) => float.Lerp(0.7f, 0.09f, (float)step / steps);
    }

    public static MeshBuilder Obelisk(Dice dice) => new MeshBuilder()
        .Walls((0.13f, 0), (0.12f, 0.14f), (0.065f, 0.14f), (0.042f, 0.9f))
        .Light((0.042f, 0.9f), (0, dice.Range(0.97f, 1)));

    /// <summary>A lawn with cypresses at a height of 0, on steps that hang below it.</summary>
    public static MeshBuilder Garden(Dice dice)
    {
        MeshBuilder garden = new MeshBuilder()
            .Light((0, -0.85f), (0.1f, -0.62f))
            .Walls((0.1f, -0.62f), (0.2f, -0.62f), (0.2f, -0.4f), (0.36f, -0.4f), (0.36f, -0.18f), (0.52f, -0.18f), (0.52f, 0))
            .Terrace((0.52f, 0), (0, 0.01f));
        for (int i = 0; i < 5; i++)
        {
            float height = dice.Range(0.25f, 0.55f);
            MeshBuilder cypress = new MeshBuilder().Paint(Stone.Paint(1.2f, 0.25f)).Lathe(4, (0, 0), (0.06f, 0.25f * height), (0, height));
            garden.Append(cypress, new Vector3(dice.Range(-0.42f, 0.42f), 0, dice.Range(-0.42f, 0.42f)));
        }

        return garden;
    }

    /// <summary>A leaning slab that has split, with light in the crack.</summary>
    public static MeshBuilder Monolith(Dice dice)
    {
        float shorter = dice.Range(0.72f, 0.9f);
        MeshBuilder slabs = new MeshBuilder()
            .Paint(Stone.Paint(1.2f)).Box(new(-0.062f, 0.5f, 0), new(0.11f, 1, 0.09f))
            .Box(new(0.062f, shorter / 2, 0), new(0.11f, shorter, 0.09f))
            .Paint(Stone.Paint(), glow: 1).Box(new(0, 0.48f * shorter, 0), new(0.014f, 0.96f * shorter, 0.085f));
        float lean = dice.Range(0.04f, 0.2f);
        return slabs.Deform(point => point + Vector3.Right * lean * point.Y);
    }

    /// <summary>A paper lantern that floats.</summary>
    public static MeshBuilder Lantern(Dice dice) => new MeshBuilder()
        .Light((0, 0), (0.22f, 0), (dice.Range(0.3f, 0.36f), 0.8f), (0, 1))
        .Recolor((point, _, paint) => paint with { R = 1.25f - 0.65f * point.Y });

    private static MeshBuilder Slit(float wall, float across, float bottom, float height)
    {
        (float left, float right, float z) = (across - 0.01f, across + 0.01f, -wall - 0.004f);
        return new MeshBuilder().Paint(Stone.Paint(), glow: 0.9f)
            .Quad(new(left, bottom, z), new(left, bottom + height, z), new(right, bottom + height, z), new(right, bottom, z));
    }

    private static MeshBuilder Fourfold(Vector3 axis, MeshBuilder side) =>
        Enumerable.Range(0, 4).Aggregate(new MeshBuilder(), (all, turn) => all.Append(side, eulerAngles: axis * 90 * turn));

    private static MeshBuilder Walls(this MeshBuilder mesh, params (float Half, float Y)[] profile) =>
        mesh.Paint(Stone.Paint(1.15f)).Square(profile);

    private static MeshBuilder Terrace(this MeshBuilder mesh, params (float Half, float Y)[] profile) =>
        mesh.Paint(Stone.Paint(1.2f, 0.5f)).Square(profile);

    private static MeshBuilder Light(this MeshBuilder mesh, params (float Half, float Y)[] profile) =>
        mesh.Paint(Stone.Paint(), glow: 1).Square(profile);

    /// <summary>Joins level squares, which are given from the foot of the model to its top.</summary>
    private static MeshBuilder Square(this MeshBuilder mesh, (float Half, float Y)[] profile)
    {
        foreach (var ((a, low), (b, high)) in profile.Zip(profile.Skip(1)))
        {
            Vector3[] wall = [new(-a, low, -a), new(-b, high, -b), new(b, high, -b), new(a, low, -a)];
            foreach (Quaternion side in Enumerable.Range(0, 4).Select(turn => Quaternion.Around(Vector3.Up, 90 * turn)))
                mesh.Quad(side * wall[0], side * wall[1], side * wall[2], side * wall[3]);
        }

        return mesh;
    }
}

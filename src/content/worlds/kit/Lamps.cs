namespace Corvane.Content;

/// <summary>Banks of lamps that light up with the song's sound. All those of one shape share a draw call.</summary>
public sealed class Lamps
{
    private readonly Material _material = new(Shaders.Named("lamps")) { Blend = BlendMode.Additive };

    public Lamps(WorldBuilder world)
    {
        var sound = new SpectogramSignal { AddToLog = 0, ScaleLog = 2.8f, Sink = true, SinkSpeed = 2 };
        world.Add(new Node("Lamps", sound, new MeshRenderer { Material = _material }, new SpectogramArray { Signal = sound }));
    }

    /// <summary>Rays round the z axis, from a radius of 1 outwards.</summary>
    public static Mesh Corona { get; } = Bank("Corona", columns: 56, rows: 6, (across, up) =>
        Quaternion.Around(Vector3.Forward, -360 * across) * Vector3.Up * (1 + 0.42f * up), gap: new(0.8f, 0));

    /// <summary>Makes a grid of lamps that lights from its first row up.</summary>
    /// <param name="name">The mesh's.</param>
    /// <param name="columns">Each shows a band of its own.</param>
    /// <param name="rows">The steps from silence to full volume.</param>
    /// <param name="place">Where a point of the grid lies, given how far across and up it is, from 0 to 1.</param>
    /// <param name="gap">The share of its cell, across and up, that a lamp leaves dark.</param>
    public static Mesh Bank(string name, int columns, int rows, Func<float, float, Vector3> place, Vector2 gap)
    {
        var bank = new MeshBuilder();
        for (int lamp = 0; lamp < columns * rows; lamp++)
        {
            (int row, int column) = int.DivRem(lamp, columns);
            (float left, float right) = ((column + gap.X / 2) / columns, (column + 1 - gap.X / 2) / columns);
            (float bottom, float top) = ((row + gap.Y / 2) / rows, (row + 1 - gap.Y / 2) / rows);
            bank.Paint(new Color(left, bottom, 0)).Quad(place(left, bottom), place(left, top), place(right, top), place(right, bottom));
        }

        return bank.ToMesh(name);
    }

    public Node Showing(Mesh bank) => new(bank.Name, new MeshRenderer { Mesh = bank, Material = _material });
}

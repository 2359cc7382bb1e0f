/*
 * Builds one feather mesh, shared by all standing feathers, from nine pairs of flat barbs up a
 * spine, then the quill and its glowing line. A fixed seed makes the shape the same on each run,
 * and the order of the dice throws decides it. Standing scales the unit model to the wanted
 * height.
 */
namespace Corvane.Content;

/// <summary>The giant stone feather with its glowing spine. It stands on 0, is one unit high, and faces along z.</summary>
public static class Feathers
{
    private const int Barbs = 9;
    private const float Quill = 0.26f;
    private const float Sweep = 0.085f;

    /// <summary>
    /// Half the vane's width by share of the spine. It must stay above Mesh, whose initialiser runs
    /// in textual order and reads it.
    /// </summary>
    private static readonly Curve Outline =
        Curve.Linear((0, 0.05f), (0.18f, 0.105f), (0.42f, 0.125f), (0.68f, 0.105f), (0.88f, 0.058f), (1, 0));

    public static Mesh Mesh { get; } = Model().ToMesh("Feather");

    /// <summary>A feather of that height that ruffles on every beat.</summary>
    public static Node Standing(SceneryLooks looks, float height)
    {
        var vane = new Node("Vane", new MeshRenderer { Mesh = Mesh, Material = looks.Rock })
            .With(new ScaleOnBeat { OnScale = new Vector3(1.2f, 1, 1), OffScale = Vector3.One, Tween = Beats.Settling });
        // A sibling of the vane, so the widening on the beat leaves it alone.
        var glow = new Node("Glow", new MeshRenderer { Mesh = Meshes.Quad, Material = looks.Shaft })
        {
            LocalPosition = new Vector3(0, 0.52f, 0),
            LocalScale = new Vector3(0.1f, 0.95f, 1),
        };
        return new Node("Feather", vane, glow) { LocalScale = new Vector3(height) };
    }

    public static MeshBuilder Model()
    {
        var dice = new Dice(5);
        var feather = new MeshBuilder();
        for (int barb = 0; barb < 2 * Barbs; barb++)
        {
            // The topmost pair is never split, and throws no dice for it.
            bool isSplit = barb / 2 < Barbs - 1 && dice.Chance(0.55f);
            AddBarb(feather, barb / 2, side: barb % 2 * 2 - 1, notch: isSplit ? dice.Range(0.18f, 0.4f) : 0.05f, dice);
        }

        return feather.TwoSided()
            .Paint(Stone.Paint()).Lathe(4, (0.007f, 0), (0.006f, Quill * 0.3f))
            .Paint(Stone.Paint(1.2f), glow: 1).Lathe(4, (0.004f, Quill * 0.3f), (0.003f, 0.6f), (0.0012f, 0.95f));
    }

    private static void AddBarb(MeshBuilder feather, int number, float side, float notch, Dice dice)
    {
        float from = (float)number / Barbs, to = (number + 1f) / Barbs;
        float fold = dice.Range(0.012f, 0.04f);
        Vector3 root = OnSpine(from), tip = OnEdge(from, fold);
        // The notch pulls the outer upper corner back towards the lower one: at 0.4 the outer edge
        // covers only 0.6 of the barb's share, which leaves a gap below the next barb.
        feather.Paint(Stone.Paint(dice.Range(0.85f, 1.3f), 0.05f * from))
            .Triangle(root, OnSpine(to), OnEdge(float.Lerp(to, from, notch), fold * 0.6f))
            .Triangle(root, OnEdge(float.Lerp(to, from, notch), fold * 0.6f), tip);

        // A vein of light runs out along the barb's lower edge.
        feather.Paint(Stone.Paint(0.8f), glow: 0.42f)
            .Triangle(root, root - Vector3.Up * 0.011f, Vector3.Lerp(root, tip, 0.75f) - Vector3.UnitZ * 0.002f);

        // Edges sit Sweep above their spine point, so at share 1 the height is 1 - Sweep + Sweep =
        // 1.
        Vector3 OnEdge(float share, float depth) => OnSpine(share) + new Vector3(side * Outline.Evaluate(share), Sweep, depth);
    }

    private static Vector3 OnSpine(float share) => Vector3.Up * float.Lerp(Quill, 1 - Sweep, share);
}

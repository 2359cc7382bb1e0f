namespace Corvane.Content;

/// <summary>
/// The plan of a closed track: bends spaced evenly along a guide line that leaves its start along +z and turns right through
/// two half circles. Every node is an apex, where the bank is steepest, because the roll comes to rest at each node.
/// </summary>
/// <param name="Name">The world's name.</param>
/// <param name="Tunnel">The tunnel's cross-section.</param>
/// <param name="StartX">Where the guide line crosses z = 0.</param>
/// <param name="Straight">The length of the straights between the half circles; without them the guide line is a ring.</param>
/// <param name="Radius">The radius of the half circles.</param>
/// <param name="Bends">The apexes, from the start on.</param>
public sealed record Course(string Name, WallMode Tunnel, float StartX, float Straight, float Radius, Bend[] Bends)
{
    private const float BankPerSwing = 0.08f;
    private const float FlyAreaSpacing = 130;

    private float HalfLap => Straight + MathF.PI * Radius;

    /// <summary>The track as the node objects that its editor reads.</summary>
    public SplineEditor Lay()
    {
        var editor = new SplineEditor { DrawCenter = true, drawFreeflyArea = true, curveLineInterval = 20 };
        _ = new Node("Spline", [new Spline { wallMode = Tunnel }, editor, .. Enumerable.Range(0, Bends.Length).SelectMany(NodeAndHandles)]);
        editor.UpdateNodePositions();
        editor.FlyAreas = FlyAreas(editor.spline.totalLength);
        return editor;
    }

    /// <summary>The air rings trace a lazy figure round the axis, a whole number of times in a lap.</summary>
    private static List<FlyArea> FlyAreas(float length)
    {
        const int Figure = 12;
        int count = Figure * (int)MathF.Round(length / FlyAreaSpacing / Figure * 2);
        return [.. Enumerable.Range(0, count).Select(i => new FlyArea(
            new Vector3(9 * MathF.Sin(MathF.Tau * i / 6), 4 * MathF.Sin(MathF.Tau * i / Figure) - 1, length * i / count), radius: 22, groundY: -5))];
    }

    private Node[] NodeAndHandles(int i)
    {
        (Vector3 before, Vector3 apex, Vector3 after) = (Apex(i - 1), Apex(i), Apex(i + 1));
        float stride = (Vector3.Distance(before, apex) + Vector3.Distance(apex, after)) / 2;
        float pitch = MathF.Asin((before.Y - after.Y) / (2 * stride)) * Scalar.ToDegrees;
        float bank = BankPerSwing * (2 * At(i).Swing - At(i - 1).Swing - At(i + 1).Swing);

        // The scale counts twice in the reach of the handles, which are to be a third of a stride long.
        var node = new Node("Node")
        {
            LocalPosition = apex,
            LocalEulerAngles = new Vector3(pitch, Guide(i).Heading, bank),
            LocalScale = new Vector3(1, 1, MathF.Sqrt(stride)),
        };
        return [node, new Node(SplineEditor.c1), new Node(SplineEditor.c2)];
    }

    private Bend At(int i) => Bends[(i + Bends.Length) % Bends.Length];

    private Vector3 Apex(int i)
    {
        (Vector3 point, float heading) = Guide(i);
        return point + Quaternion.Around(Vector3.Up, heading) * new Vector3(At(i).Swing, At(i).Height, 0);
    }

    private (Vector3 Point, float Heading) Guide(int i)
    {
        float travelled = 2 * HalfLap * ((i + Bends.Length) % Bends.Length) / Bends.Length;
        float half = travelled < HalfLap ? 0 : 180;
        float along = travelled % HalfLap;
        float turn = MathF.Max(along - Straight, 0) / Radius * Scalar.ToDegrees;

        Vector3 fromMiddle = Vector3.Forward * (MathF.Min(along, Straight) - Straight / 2) - Quaternion.Around(Vector3.Up, turn) * Vector3.Right * Radius;
        return (new Vector3(StartX + Radius, 0, Straight / 2) + Quaternion.Around(Vector3.Up, half) * fromMiddle, half + turn);
    }
}

namespace Corvane.Content;

/// <summary>The obstacles of free flight: spiked cubes that tumble beside the way of the air rings, never on it.</summary>
internal static class Mines
{
    private const float Spacing = 105;
    private const float HalfSize = 1.7f;

    private static readonly Color Danger = Color.Hex(0xFF3355);

    public static Node Along(Spline spline)
    {
        var dice = new Dice(3);
        Mesh mesh = Model();
        var material = new Material(Materials.Lit()) { ["_Fog"] = 0.7f };
        return new Node("FlyObjects", Enumerable.Range(0, (int)(spline.totalLength / Spacing)).Select(Mine));

        Node Mine(int number)
        {
            float depth = (number + 0.5f) * Spacing;
            Vector3 rings = spline.GetFlyArea(depth).position;
            float side = MathF.Abs(rings.X) > 4 ? -MathF.Sign(rings.X) : number % 2 * 2 - 1;
            var place = new Vector3(rings.X + side * dice.Range(12f, 16), rings.Y + dice.Range(-5f, 8), depth);
            var tumble = new ObjectRotate { Speedx = dice.Range(20f, 50), Speedy = dice.Range(30f, 70) };
            return new Node("Mine", new SphereCollider { Radius = 2.2f }, new Node("Body", new MeshRenderer { Mesh = mesh, Material = material }, tumble))
            {
                Tag = PickupColliderTrigger.WorldTag,
                LocalPosition = spline.GetTransformWithXYOffset(place).position,
                Active = false,
            };
        }
    }

    private static Mesh Model()
    {
        MeshBuilder face = new MeshBuilder()
            .Paint(Danger, glow: 1).Append(Plate(HalfSize, HalfSize, Danger, 0))
            .Append(Plate(HalfSize * 0.84f, HalfSize * 0.84f, Color.Hex(0x3A0A24), 0.04f))
            .Append(Plate(HalfSize * 0.85f, 0.17f, Color.Hex(0xFFD9E0), 0.09f), eulerAngles: new Vector3(0, 0, 45))
            .Append(Plate(HalfSize * 0.85f, 0.17f, Color.Hex(0xFFD9E0), 0.09f), eulerAngles: new Vector3(0, 0, -45));
        MeshBuilder spike = new MeshBuilder().Paint(Danger, glow: 0.6f).Lathe(3, (0.75f, HalfSize * 1.3f), (0, HalfSize * 2.45f));

        var mine = new MeshBuilder();
        foreach (Vector3 turn in (Vector3[])[new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)])
            mine.Append(face, eulerAngles: turn);
        for (int corner = 0; corner < 8; corner++)
            mine.Append(spike, eulerAngles: new Vector3(corner < 4 ? 54.7f : 125.3f, 45 + 90 * corner, 0));
        return mine.ToMesh("Mine");
    }

    private static MeshBuilder Plate(float x, float y, Color color, float raised)
    {
        float z = -HalfSize - raised;
        return new MeshBuilder().Paint(color, glow: 1).Quad(new(-x, -y, z), new(-x, y, z), new(x, y, z), new(x, -y, z));
    }
}

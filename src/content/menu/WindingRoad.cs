/*
 * Describes the road as a formula of z and builds its meshes from that. At gives the middle line
 * and Facing the direction and bank, and Cruise, the gems and the meshes all place themselves
 * through these two, so that they agree. Depths cuts one period into steps, which Strip and the
 * side tubes follow.
 */
namespace Corvane.Content;

/// <summary>The road behind the song list. It winds along z and repeats itself, so it can be flown for ever towards the same sun.</summary>
internal static class WindingRoad
{
    public const float Period = 900;

    private const float HalfWidth = 8;
    private const float Step = 6;

    private static readonly Color Deck = Color.Hex(0x150A33), Edge = Color.Hex(0xFFD49A), Marking = Color.Hex(0xC98A9C);

    /// <summary>The middle of the road's surface.</summary>
    public static Vector3 At(float z) => new(30 * Wave(z, 2) + 13 * Wave(z + 70, 3), 30 + 4 * Wave(z + 150, 2), z);

    /// <summary>Looks along the road, and leans into its bends.</summary>
    public static Quaternion Facing(float z, float lean = 1)
    {
        // The bank comes from how the road curves over 40 units: x values of 0, 1 and 4 give 4 - 2
        // + 0 = 2, so a roll of -3.2 degrees at a lean of 1. A straight stretch gives 0.
        Vector3 behind = At(z - 20), here = At(z), ahead = At(z + 20);
        return Quaternion.Looking(ahead - behind) * Quaternion.Euler(0, 0, -lean * 1.6f * (ahead.X - 2 * here.X + behind.X));
    }

    /// <summary>
    /// The offset turns with the road, so height is measured from the banked deck and not straight
    /// up.
    /// </summary>
    public static Vector3 At(float z, float across, float height = 0) => At(z) + Facing(z) * new Vector3(across, height, 0);

    public static Mesh Surface()
    {
        var road = new MeshBuilder();
        // Layers rise by 0.04 each, which keeps them from flickering through one another.
        road.Paint(Deck).Strip(0, 2 * HalfWidth, height: 0);
        road.Paint(Color.Lerp(Deck, Color.Hex(0x3A2A9A), 0.3f)).Strip(0, 4.6f, height: 0.04f);
        foreach (int side in (int[])[-1, 1])
        {
            road.Paint(Marking).Strip(side * 2.3f, 0.14f, height: 0.08f);
            road.Paint(Edge).Strip(side * (HalfWidth - 1), 0.2f, height: 0.08f, share: 0.4f);
            // Depths ends at 894, so Period is added to make the tube meet the next lap.
            road.Tube([.. Depths().Append(Period).Select(z => At(z, side * HalfWidth, 0.1f))], 0.22f, sides: 3);
        }

        return road.ToMesh("Road");
    }

    /// <summary>For a beam material.</summary>
    public static Mesh EdgeGlow() => new MeshBuilder()
        .Paint(Color.Hex(0xFF9A62, 0.4f)).Strip(-HalfWidth, 2.6f, height: 0.15f).Strip(HalfWidth, 2.6f, height: 0.15f).ToMesh("Road glow");

    /// <summary>
    /// A whole number of waves in a period is what makes the laps join.
    /// </summary>
    private static float Wave(float z, int timesInPeriod) => float.SinPi(2 * timesInPeriod * z / Period);

    /// <summary>
    /// Step must divide Period: 900 / 6 gives 150 steps, whereas a remainder would be cut off and
    /// leave a gap.
    /// </summary>
    private static IEnumerable<float> Depths() => Enumerable.Range(0, (int)(Period / Step)).Select(i => i * Step);

    private static MeshBuilder Strip(this MeshBuilder mesh, float across, float width, float height, float share = 1)
    {
        (float left, float right) = (across - width / 2, across + width / 2);
        // At a share of 1 each quad ends where the next begins. At 0.4 it covers 2.4 of every 6,
        // which makes dashes.
        foreach (float z in Depths())
            mesh.Quad(At(z, right, height), At(z, left, height), At(z + share * Step, left, height), At(z + share * Step, right, height));
        return mesh;
    }
}

/*
 * Builds each mesh once, in static initializers, for the jump and boost markings and the warning
 * posts. Markings are drawn upright in the xy plane and tipped down by OnFloor, while what stands
 * at the edges is built for the right side and doubled by MirrorX. Row and Blades serve both
 * boosts, so a change to either alters both.
 */
using static Corvane.Content.ItemColors;

namespace Corvane.Content;

/// <summary>The models of what spans the track. Their upright parts keep to its edges, clear of whatever is in the lanes.</summary>
internal static class FixtureModels
{
    public const float JumpFloor = ItemLooks.FloorLevel - 0.4f;

    private const float Edge = TrackSizes.RoadHalfWidth;

    public static Mesh JumpTarget { get; } = new MeshBuilder().OnFloor(Target(), stretch: 1.5f, JumpFloor).ToMesh("JumpTarget");

    public static Mesh JumpChevrons { get; } = new MeshBuilder()
        .Append(UpChevron(), new Vector3(Edge, -0.6f, 0))
        .Append(UpChevron(), new Vector3(Edge, 1, 0))
        .MirrorX()
        .ToMesh("JumpChevrons");

    public static Mesh BoostArrows { get; } = Row(3, (drawing, i) => drawing.Append(
        new MeshBuilder().Paint(BoostShade(i), glow: 1).Face(Signs.Chevron(10, 2.8f, 1.3f)), Vector3.Up * 3.1f * (i - 1)))
        .Append(Blades(height: 8))
        .ToMesh("BoostArrows");

    /// <summary>
    /// The bars narrow towards the far end: 12, 8.5 and 5 wide for rows 0, 1 and 2.
    /// </summary>
    public static Mesh BoostBars { get; } = Row(3, (drawing, i) => drawing
        .Paint(BoostShade(i), glow: 1).Box(Vector3.Up * 2.4f * (i - 1), new(12 - 3.5f * i, 1.3f, 0)))
        .Append(Blades(height: 3.5f))
        .ToMesh("BoostBars");

    public static Mesh WarningPosts { get; } = BuildPosts().ToMesh("WarningPosts");

    private static MeshBuilder Target()
    {
        Vector2[] circle = Outlines.Regular(20, 1);
        return new MeshBuilder().Paint(Lime, glow: 1)
            .Face([new(3.7f, -0.3f), new(3.7f, 0.3f), new(Edge, 0.3f), new(Edge, -0.3f)])
            .MirrorX()
            .Band(circle, 0, 0.8f).Band(circle, 1.5f, 2.05f).Band(circle, 2.75f, 3.3f);
    }

    private static MeshBuilder UpChevron() =>
        new MeshBuilder().Paint(Lime, glow: 0.8f).Extrude(Signs.Chevron(2.8f, 1.2f, 1), 0.4f).Inked(0.28f);

    private static Color BoostShade(int row) => Color.Lerp(Amber, Gold, 0.2f * row).Brightened(0.9f);

    /// <summary>
    /// Folds draw over the row numbers, from 0, into a single builder and then lays it on the
    /// floor. The stretch also multiplies the spacing: a step of 3.1 in the drawing becomes 9.3
    /// along the track.
    /// </summary>
    private static MeshBuilder Row(int count, Func<MeshBuilder, int, MeshBuilder> draw) =>
        new MeshBuilder().OnFloor(Enumerable.Range(0, count).Aggregate(new MeshBuilder(), draw), stretch: 3);

    private static MeshBuilder Blades(float height)
    {
        MeshBuilder blade = new MeshBuilder().Paint(Amber, glow: 0.3f).Lathe(4, (0, 0), (0.85f, 0.3f * height), (0, height)).Inked();
        var blades = new MeshBuilder();
        foreach (float z in (float[])[-12, 0, 12])
            blades.Append(blade, new(Edge + 0.6f, ItemLooks.FloorLevel, z), new(0, 0, -6));
        return blades.MirrorX();
    }

    private static MeshBuilder BuildPosts()
    {
        var post = new MeshBuilder();
        // Neighbouring stripes share a Girth, so the post has no gaps. Its radius runs 0, 0.59,
        // 0.95, 0.95, 0.59, 0 between y = -1 and 4.5, which closes both ends.
        for (int stripe = 0; stripe < 5; stripe++)
            post.Paint(stripe % 2 == 0 ? Danger : Ink, glow: 0.6f).Lathe(4, Girth(stripe), Girth(stripe + 1));
        return new MeshBuilder().Append(post, Vector3.Right * (Edge + 2.5f)).MirrorX();

        // They float beside the road, since it may be gone before the ship gets there.
        static (float Radius, float Y) Girth(int level) => (float.SinPi(level / 5f), 1.1f * level - 1);
    }
}

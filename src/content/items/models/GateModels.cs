/*
 * Builds the meshes of a gate: frame, wing, veil, signs and the ring for its wave. Frame, veil,
 * ring and badge are bands of one unit hexagon, scaled by the sizes passed to Band, so they share
 * its shape and centre. Frame, Wing and Sign build a new mesh at each call, whereas Finish, Echo
 * and Veil are built once.
 */
using static Corvane.Content.ItemColors;

namespace Corvane.Content;

/// <summary>The winged hexagon, centred on the track's axis and wide enough for the tunnel and the camera, and its signs.</summary>
internal static class GateModels
{
    public const float Radius = 19;

    /// <summary>The height of the frame's top, on which the sign sits.</summary>
    public const float Top = Radius * 0.866f;

    /// <summary>
    /// Corners at 30, 90 and so on to 330 degrees make the top edge flat, at 0.866 (the cosine of
    /// 30 degrees) of the radius. It must stay above the static properties that use it:
    /// initializers run from top to bottom, and would otherwise find null.
    /// </summary>
    private static readonly Vector2[] Hexagon = [.. Enumerable.Range(0, 6).Select(corner => Signs.Polar(30 + 60 * corner, 1))];

    public static Mesh Finish { get; } = Badge(sign => sign.Paint(Gold, glow: 1).Face(Outlines.Star(5, 3.6f, 1.6f)));

    public static Mesh Echo { get; } = new MeshBuilder().Band(Hexagon, 14.65f, 15).ToMesh("GateEcho");

    public static Mesh Frame(Color color) => new MeshBuilder()
        .Paint(Ink, glow: 1).Band(Hexagon, Radius - 1.5f, Radius + 1.9f, z: 0.5f)
        .Paint(color, glow: 1).Band(Hexagon, Radius + 0.1f, Radius + 1.4f)
        .Paint(color.Paler(0.85f).Brightened(1.2f), glow: 1).Band(Hexagon, Radius - 1.1f, Radius - 0.45f)
        .TwoSided()
        .ToMesh("GateFrame");

    /// <summary>The right wing, about its root.</summary>
    public static Mesh Wing(Color color)
    {
        var wing = new MeshBuilder();
        foreach ((float angle, float length, Vector2 root) in (ReadOnlySpan<(float, float, Vector2)>)
            [(32, 19, new(-3, 5.2f)), (52, 17, new(-1, 1.8f)), (72, 13.5f, new(1, -1.7f)), (92, 9.5f, new(3, -5.2f))])
        {
            // Widest at 28% of its length, which is 5.32 up the longest feather. The angle then
            // tips it clockwise from upright, the last one to just below level.
            MeshBuilder feather = new MeshBuilder().Paint(color).Lathe(4, (0.3f, 0), (1.7f, 0.28f * length), (0, length)).Inked(0.4f);
            wing.Append(feather, new(root, 1.5f), new(0, 0, -angle));
        }

        return wing.ToMesh("GateWing");
    }

    /// <summary>Light that seeps from the frame into the opening.</summary>
    public static Mesh Veil { get; } = new MeshBuilder()
        .Band(Hexagon, Radius - 6, Radius - 1, z: 1)
        .Recolor((point, _, color) => color.WithAlpha(point.Length() > Radius - 3 ? 0.4f : 0))
        .ToMesh("GateVeil");

    public static Mesh Sign(ModeType mode) => Badge(mode switch
    {
        ModeType.Line => sign => sign.Band(Outlines.Regular(3, 1), 2, 3.6f),
        ModeType.Road => sign => sign.Face([new(-3, -2.4f), new(-1.2f, 2.6f), new(-0.4f, 2.6f), new(-1.3f, -2.4f)]).MirrorX(),
        ModeType.Bounce => sign => sign.Paint(Lime, glow: 1).Face(Raised(1.2f)).Face(Raised(-1.1f)),
        _ => sign => sign.Paint(Gem, glow: 1).Band(Outlines.Regular(16, 1), 2.3f, 3.3f).Face(Outlines.Regular(4, 1.3f)),
    });

    private static IEnumerable<Vector2> Raised(float height) =>
        Signs.Chevron(5, 1.9f, 1.4f).Select(point => point + new Vector2(0, height));

    /// <summary>
    /// White is set before draw runs, so a sign is white unless it paints itself. The ink band
    /// starts at size 0, which fills the whole hexagon, and lies at z 0.6, behind the glyph and
    /// rim.
    /// </summary>
    private static Mesh Badge(Func<MeshBuilder, MeshBuilder> draw) => draw(new MeshBuilder().Paint(Color.White, glow: 1))
        .Paint(Violet.Paler(0.4f), glow: 1).Band(Hexagon, 5, 5.5f)
        .Paint(Ink, glow: 1).Band(Hexagon, 0, 6, z: 0.6f)
        .ToMesh("GateSign");
}

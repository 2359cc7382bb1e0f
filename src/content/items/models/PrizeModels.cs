/*
 * Builds the meshes of gems, stars, strums, holds, arrows and the air hoop once, in static
 * initializers. Most parts are painted, shaped and then inked, in that order, since Inked outlines
 * what the builder holds so far; pieces that need their own place or turn are made in a builder of
 * their own and appended. Ball and Bars each give a normal and a missed mesh of the same shape, so
 * that one can take the other's place.
 */
using static Corvane.Content.ItemColors;

namespace Corvane.Content;

/// <summary>The models of everything that is there to be collected.</summary>
internal static class PrizeModels
{
    /// <summary>
    /// The hoop, its studs and the sparks in AirRing are all placed by this radius, so they move
    /// together when it changes.
    /// </summary>
    public const float AirRingRadius = 5.2f;

    public static Mesh Octahedron { get; } =
        new MeshBuilder().Paint(Gem).Lathe(4, (0, -2), (1.55f, 0), (0, 2)).Inked(0.24f).ToMesh("Gem");

    public static Mesh FacetedStar { get; } = new MeshBuilder().Paint(Gold)
        .Loft([[new(0, 0, -1)], [.. Outlines.Star(5, 3.1f, 1.45f).Select(point => new Vector3(point, 0))], [new(0, 0, 1)]])
        .Inked(0.3f)
        .ToMesh("Star");

    public static Mesh HoldBall { get; } = Ball(Hold);

    public static Mesh MissedHoldBall { get; } = Ball(Missed);

    public static Mesh HoldRing { get; } = new MeshBuilder()
        .OnFloor(new MeshBuilder().Paint(Hold.Paler(0.8f), glow: 1).Band(Outlines.Regular(20, 1), 1.9f, 2.15f), stretch: 1.4f)
        .ToMesh("HoldRing");

    public static Mesh Ladder { get; } = Bars(Gem, Color.White).ToMesh("Ladder");

    public static Mesh MissedLadder { get; } = Bars(Missed, Missed).ToMesh("MissedLadder");

    /// <summary>They point left.</summary>
    public static Mesh SideChevrons { get; } = new MeshBuilder()
        .Append(Chevron(Color.White), new(-0.85f, 0, 0), new(0, 0, 90))
        .Append(Chevron(Color.White), new(0.85f, 0, 0), new(0, 0, 90))
        .ToMesh("SideChevrons");

    /// <summary>They run clockwise.</summary>
    public static Mesh ChasingArrows { get; } = new MeshBuilder()
        .Around(2, new MeshBuilder().Paint(Rotate, glow: 0.7f).Extrude(Signs.BentArrow(2, 0.7f, -75, 90), 0.4f).Inked(0.3f))
        .ToMesh("ChasingArrows");

    /// <summary>
    /// The hoop is inked before the white band is added, which leaves the band without an outline.
    /// The band ends at 4.32, inside the tube's inner edge at 4.78, and the studs sit at 45, 135,
    /// 225 and 315 degrees.
    /// </summary>
    public static Mesh StuddedHoop { get; } = new MeshBuilder()
        .Paint(Gem, glow: 0.55f).Torus(AirRingRadius, 0.42f, segments: 28, sides: 4).Inked(0.2f)
        .Paint(Color.White, glow: 1).Band(Outlines.Regular(28, 1), AirRingRadius - 1.05f, AirRingRadius - 0.88f)
        .Around(4, Stud(), firstAngle: 45)
        .ToMesh("StuddedHoop");

    /// <summary>
    /// Points down with its tip at the origin, so the height given to its node is the height of the
    /// tip.
    /// </summary>
    public static Mesh GuideArrow { get; } = new MeshBuilder().Paint(Color.White, glow: 1)
        .Extrude([new(-0.5f, 2.6f), new(0.5f, 2.6f), new(0.5f, 1.4f), new(1.4f, 1.4f), new(0, 0), new(-1.4f, 1.4f), new(-0.5f, 1.4f)], 0.4f)
        .Inked(0.3f)
        .ToMesh("GuideArrow");

    private static MeshBuilder Chevron(Color color) =>
        new MeshBuilder().Paint(color, glow: 0.85f).Extrude(Signs.Chevron(3.8f, 1.5f, 1.1f), 0.5f).Inked(0.3f);

    // The one smooth thing among all the facets.
    private static Mesh Ball(Color color)
    {
        Mesh ball = new MeshBuilder().Paint(color).Sphere(1.65f, sides: 14, bands: 9).Inked().ToMesh("HoldBall");
        // Each normal is the direction from the origin to its vertex, which shades the facets as
        // one round surface. This holds only while the sphere is centred on the origin.
        ball.SetNormals([.. ball.Positions.ToArray().Select(point => point.Normalized)]);
        return ball;
    }

    /// <summary>
    /// The stud is moved out to the rim inside a builder of its own, so that Around swings it about
    /// the hoop's centre.
    /// </summary>
    private static MeshBuilder Stud() => new MeshBuilder().Append(
        new MeshBuilder().Paint(Color.White, glow: 0.8f).Lathe(4, (0, -0.95f), (0.95f, 0), (0, 0.95f)).Inked(),
        Vector3.Up * AirRingRadius);

    // It climbs away from the ship, since bars that lay flat would run into one line in the distance.
    private static MeshBuilder Bars(Color even, Color odd)
    {
        var ladder = new MeshBuilder();
        for (int rung = 0; rung < 4; rung++)
        {
            // Rungs shorten as they climb: half is 1.95, 1.73, 1.51 and 1.29. Each bar is made
            // along y and turned by 90 degrees to lie across the lane.
            float half = 1.95f - 0.22f * rung;
            MeshBuilder bar = new MeshBuilder().Paint(rung % 2 == 0 ? even : odd, glow: 0.7f)
                .Lathe(6, (0.15f, -half - 0.2f), (0.36f, -half), (0.36f, half), (0.15f, half + 0.2f))
                .Inked(0.17f);
            ladder.Append(bar, new(0, -1.3f + 0.95f * rung, 0.9f * rung), new(0, 0, 90));
        }

        return ladder;
    }
}

/*
 * Builds the stand for the shop and the results out of generated meshes, with a hovering ship, a
 * turning dial, a glow and rising motes. Create puts the parts under one node, and a looping clip
 * on that node moves the ship. Body, Dial and Glow share the same radius and are stacked by small
 * differences in height just above y = 0, so a change to one has to be checked against the others.
 */
namespace Corvane.Content;

/// <summary>The hexagonal stand over which the player's ship hovers. Its top is at its origin.</summary>
internal static class Plinth
{
    /// <summary>
    /// Rings, glows and the place of the ticks are shares of this. Heights, tube thickness, tick
    /// size and the ship are not, and need their own change.
    /// </summary>
    private const float Radius = 4.7f;
    private const float ShipHeight = 2.4f;

    /// <summary>The ship leans towards the camera, which would otherwise see its wings edge on.</summary>
    private const float ShipTilt = 15;

    private static readonly Color Stone = Color.Hex(0x1D1250), Violet = Color.Hex(0x7A3DFF);
    private static readonly Color Rim = Color.Hex(0xE9C8FF), Cyan = Color.Hex(0x3DE8FF);

    /// <param name="shipHeading">Degrees about the vertical; at 180 the ship faces a camera that looks along z.</param>
    public static Node Create(float shipHeading)
    {
        var preview = new PreviewScene { rotationY = shipHeading, enterPos = new(13, 1, 2), exitPos = new(-13, 1, -2) };
        // The clip finds the ship by its node name, so the two must match. It also gives the ship
        // its height, for the node sets no position. The last key repeats the first, so the loop
        // has no jump.
        Clip hover = new Clip("Hover").Looping()
            .Move("Ship", Vector3.Up, (0, ShipHeight), (1.7f, ShipHeight + 0.22f, Ease.InOutSine), (3.4f, ShipHeight, Ease.InOutSine));
        return new Node(
            "Plinth",
            new ClipPlayer(hover),
            new MeshRenderer { Mesh = Body(), Material = Materials.Lit(rim: Violet * 0.25f) },
            new Node("Glow", new MeshRenderer { Mesh = Glow(), Material = new(Materials.Additive()) { Cull = CullMode.None } }),
            new Node("Dial", new MeshRenderer { Mesh = Dial(), Material = Materials.Unlit() }, new RotationLocalY { speed = 9 }),
            new Node("Motes", Motes()) { LocalEulerAngles = new(-90, 0, 0) },
            new Node("Ship", preview) { LocalEulerAngles = new(-ShipTilt, 0, 0), LocalScale = new Vector3(1.2f) });
    }

    /// <summary>
    /// The foot at -14 meets the sea, because NightShore sets the plinth's origin at a height of
    /// 14. Each Paint colours the shapes that follow it.
    /// </summary>
    private static Mesh Body() => new MeshBuilder()
        .Paint(Stone).Lathe(6, (0.62f * Radius, -14), (0.7f * Radius, -2), (Radius, -0.5f), (Radius, 0))
        .Paint(Rim, glow: 1).Tube(Outlines.Ring(6, Radius), 0.06f, sides: 4, closed: true)
        .Paint(Violet, glow: 1).Tube(Outlines.Ring(6, Radius, -0.5f), 0.03f, sides: 4, closed: true)
        .Paint(Cyan, glow: 1).Tube(Outlines.Ring(64, 0.66f * Radius, 0.02f), 0.03f, sides: 4, closed: true)
        .ToMesh("Plinth");

    private static Mesh Dial()
    {
        // At 0.745 of the radius a tick clears the cyan ring at 0.66, and stays within the flat
        // sides of the hexagon, at about 0.866, as the dial turns.
        MeshBuilder tick = new MeshBuilder().Paint(Color.Lerp(Violet, Rim, 0.35f))
            .Box(new(0, 0.02f, 0.745f * Radius), new(0.05f, 0.02f, 0.26f));
        var dial = new MeshBuilder();
        // A full turn has 48 steps of 7.5 degrees. Out of every 16, steps 0 to 10 get a tick and
        // 11 to 15 stay empty, which makes three arcs of 11.
        foreach (int step in Enumerable.Range(0, 48).Where(step => step % 16 < 11))
            dial.Append(tick, eulerAngles: Vector3.Up * (7.5f * step));
        return dial.ToMesh("Dial");
    }

    private static Mesh Glow()
    {
        (Color pool, Color none) = (Violet.WithAlpha(0.8f), Violet.WithAlpha(0));
        // The first band is a pool that fades out at 0.85, short of the flat sides. The second
        // peaks on the hexagon's edge. The third climbs from 0.04 to 0.7 as a faint wall over the
        // cyan ring, and shows from both sides because Create turns culling off.
        return new MeshBuilder()
            .Band(32, (0, 0.04f, pool), (0.35f * Radius, 0.04f, pool.WithAlpha(0.45f)), (0.85f * Radius, 0.04f, none))
            .Band(6, (0.86f * Radius, 0.04f, none), (Radius, 0.04f, pool.WithAlpha(0.5f)), (1.1f * Radius, 0.04f, none))
            .Band(32, (0.66f * Radius, 0.04f, Cyan.WithAlpha(0.16f)), (0.68f * Radius, 0.7f, Cyan.WithAlpha(0)))
            .ToMesh("Plinth glow");
    }

    /// <summary>A lathed surface whose colour runs smoothly along its profile.</summary>
    private static MeshBuilder Band(this MeshBuilder mesh, int sides, params (float Radius, float Y, Color Color)[] profile)
    {
        // Each point is paired with the next, so three points give two rings of surface and a
        // single point gives none.
        foreach (var (inner, outer) in profile.Zip(profile.Skip(1)))
        {
            (Vector3[] from, Vector3[] to) = (Outlines.Ring(sides, inner.Radius, inner.Y), Outlines.Ring(sides, outer.Radius, outer.Y));
            // After the last side next returns to 0, which closes the ring.
            for (int i = 0, next = 1; i < sides; i++, next = (i + 1) % sides)
            {
                // The remainder lets the inner ring have fewer points than there are sides, as a
                // centre of one point would. The outer ring is indexed directly, so a profile that
                // touches the centre must start there.
                mesh.Triangle((from[i % from.Length], inner.Color), (to[i], outer.Color), (to[next], outer.Color))
                    .Triangle((from[i % from.Length], inner.Color), (to[next], outer.Color), (from[next % from.Length], inner.Color));
            }
        }

        return mesh;
    }

    /// <summary>
    /// Create pitches the parent node by -90 degrees, so this drift along z carries the motes
    /// upwards.
    /// </summary>
    private static ParticleEmitter Motes() => new()
    {
        Loops = true,
        Prewarms = true,
        Duration = 4,
        Rate = 7,
        Shape = EmitterShape.Tube(0.6f * Radius, 1.5f * Radius),
        Drift = new(0, 0, 1.1f),
        Lifetime = (3, 5),
        Size = (0.12f, 0.3f),
        SizeOverLife = Curve.Eased((0, 0), (0.2f, 1)),
        Color = Cyan,
        OtherColor = Rim,
    };
}

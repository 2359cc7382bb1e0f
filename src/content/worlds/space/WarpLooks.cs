/*
 * Builds the parts of a warp passage as separate nodes, which WarpPassage then hangs and places.
 * The funnel and both mouths get their materials from Swirling, so they share the one streak
 * texture that is painted when the instance is made. The funnel is steered through the ids of
 * PassingNav: its animator loops until the end trigger, then a clip takes the material's alpha
 * from 1 to 0.
 */
namespace Corvane.Content;

/// <summary>What a warp passage looks like: its funnel, its two mouths, and the light that rushes past the ship.</summary>
internal sealed class WarpLooks
{
    private const int StreakLanes = 16;

    private static readonly Color Hot = Color.Hex(0xD8308F), Calm = Color.Hex(0x5A2CE8), Ice = Color.Hex(0xA8ECFF);

    private readonly Texture _streaks = PaintStreaks();

    /// <summary>Goes first under the node of a <see cref="PassingNav"/>.</summary>
    public Node Funnel()
    {
        Material material = Swirling("warp", BlendMode.Alpha, Hot, Ice);
        material["_Color2"] = Calm;
        Clip open = new Clip("Open").Key("", Dials.MaterialFloat(PassingNav.AlphaId), (0, 1), (PassingNav.EndDuration, 0, Ease.Linear));
        // A full turn at an even rate ends where it began, so the loop has no jump. Nodes hung
        // under the funnel, such as the rushing sparks, turn with it.
        AnimatorGraph graph = new AnimatorGraph()
            .State(PassingNav.LoopState, new Clip("Sway").Looping().Turn("", Vector3.Forward, (0, 0), (40, 360, Ease.Linear)))
            .State(open.Name, open)
            .On(PassingNav.EndTrigger, to: open.Name, from: PassingNav.LoopState);
        return new Node("Funnel", new MeshRenderer { Mesh = FunnelMesh(), Material = material }, new Animator(graph));
    }

    public Node Entrance() => Mouth("BlackHole", inside: Color.Hex(0x030110), whirl: Hot * 0.65f, highlight: Color.Hex(0xB07830));

    public Node Exit() => Mouth("End", inside: Color.Hex(0x0C1450), whirl: Color.Hex(0x1C34A0), highlight: Color.Hex(0xB08030));

    /// <summary>
    /// Lifetime is 300 over the speed, so a spark covers 300 units at any speed: at 420 it lives
    /// about 0.71 seconds, at 220 about 1.36.
    /// </summary>
    public static Node Rush(string name, Color color, float speed) => new(name, new ParticleEmitter
    {
        Loops = true,
        Prewarms = true,
        Rate = 45,
        Shape = EmitterShape.Tube(16, 44, length: 120),
        Drift = new(0, 0, -speed),
        Lifetime = 300 / speed,
        Look = ParticleLook.Spark,
        Stretch = 0.09f,
        Size = (0.25f, 0.55f),
        SizeOverLife = Curve.Eased((0, 0), (0.3f, 1)),
        ColorOverLife = Gradient.Solid(Color.White),
        Color = color,
        OtherColor = Ice,
    })
    { LocalPosition = new(0, 8, 240) };

    /// <summary>Sparkles that hang in space, and so are left behind.</summary>
    public static Node Glitter() => new("Glitter", new Node("Ahead", new ParticleEmitter
    {
        Loops = true,
        Rate = 14,
        InWorldSpace = true,
        Shape = EmitterShape.Tube(85, 190, length: 200),
        Lifetime = 3,
        Look = ParticleLook.Star,
        Size = (3, 7),
        SizeOverLife = Curve.Eased((0, 0), (0.4f, 1)),
        Color = Ice,
        OtherColor = Color.Hex(0xFFC8F0),
    })
    { LocalPosition = new(0, 0, 480) });

    private Node Mouth(string name, Color inside, Color whirl, Color highlight)
    {
        // One step later in the queue than the funnel, so the disc draws over it, yet still ahead
        // of the track's lines at Transparent - 10.
        Material material = Swirling("vortex", BlendMode.Premultiplied, whirl, highlight);
        (material["_Color"], material.Queue) = (inside, material.Queue + 1);
        var disc = new MeshRenderer { Mesh = Meshes.Quad, Material = material };
        return new Node(name, new Node("Disc", disc) { LocalPosition = new(0, 6, 0), LocalScale = new Vector3(210) });
    }

    // Drawn before the track's lines, which must show against it.
    private Material Swirling(string shader, BlendMode blend, Color color, Color highlight) => new(Shaders.Named(shader))
    {
        Blend = blend,
        Cull = CullMode.None,
        Queue = RenderQueue.Transparent - 30,
        ["_Streaks"] = _streaks,
        [PassingNav.ColorId] = color,
        ["_Highlight"] = highlight,
    };

    /// <summary>Closed at both ends. Its texture coordinates are the way round it, and the way along it as the eye judges it.</summary>
    private static Mesh FunnelMesh()
    {
        const int Sides = 24, Rings = 20, Row = Sides + 1;
        // Each ring has 25 points for 24 sides. The last repeats the first one's place but has u =
        // 1, so the texture closes without running backwards across the final side.
        Vector2[] grid = [.. Enumerable.Range(0, (Rings + 1) * Row).Select(i => new Vector2(i % Row, i / Row) / new Vector2(Sides, Rings))];
        var mesh = new Mesh { Name = "Funnel" };
        mesh.SetPositions([.. grid.Select(Place)]);
        mesh.SetUvs(0, grid);
        mesh.SetTriangles([.. Enumerable.Range(0, Rings * Row).Where(i => i % Row < Sides)
            .SelectMany(i => (int[])[i, i + 1, i + Row, i + 1, i + Row + 1, i + Row])]);
        return mesh;

        static Vector3 Place(Vector2 uv)
        {
            // Row 0 is a point at z = -200, and row 1 (v = 0.05) has a radius of almost 70 at the
            // same depth, which makes a flat cap behind. The tube then narrows: at v = 0.5 the
            // radius is 61.25, some 284 ahead.
            float radius = uv.Y is 0 or 1 ? 0 : 70 * (1 - uv.Y * uv.Y * uv.Y);
            float ahead = uv.Y < 0.1f ? -200 : 1500 * MathF.Pow(uv.Y, 2.4f);
            return new Vector3(radius * float.CosPi(2 * uv.X), radius * float.SinPi(2 * uv.X), ahead);
        }
    }

    /// <summary>Tiles both ways. Red holds soft clouds, and green thin streaks along v.</summary>
    private static Texture PaintStreaks()
    {
        var dice = new Dice(7);
        (float Start, float Length)[] streaks = [.. Enumerable.Range(0, StreakLanes).Select(_ => (dice.Next(), dice.Range(0.1f, 0.45f)))];
        Texture texture = Texture.Paint(256, 128, uv => new Color(Cloud(uv), Streak(uv), 0));
        texture.Wrap = TextureWrap.Repeat;
        return texture;

        float Streak(Vector2 uv)
        {
            float lane = uv.X * StreakLanes;
            (float start, float length) = streaks[(int)lane];
            // Repeat carries a streak over the texture's edge: with start 0.9 and length 0.4, v =
            // 0.1 is 0.2 past the start, so along is 0.5. Lengths are at least 0.1, so nothing
            // divides by zero.
            float along = Scalar.Repeat(uv.Y - start, 1) / length;
            return along < 1 ? Scalar.SmoothStep(0.1f, 0, MathF.Abs(lane % 1 - 0.5f)) * (1 - along) * Scalar.SmoothStep(0, 0.1f, along) : 0;
        }

        static float Cloud(Vector2 uv) =>
            Scalar.SmoothStep(0.36f, 0.72f, 0.6f * Tiled(uv, new(5, 2)) + 0.27f * Tiled(uv, new(13, 3)) + 0.13f * Tiled(uv, new(37, 4)));

        // Blends the noise with a copy shifted by one tile. At v = 1 only the copy is left,
        // sampled where v = 0 samples the first, so the edges meet. Across does the same for u.
        static float Tiled(Vector2 uv, Vector2 hills) => Scalar.Lerp(Across(uv, hills), Across(uv - Vector2.UnitY, hills), uv.Y);

        static float Across(Vector2 uv, Vector2 hills) => Scalar.Lerp(Hills(uv * hills), Hills((uv - Vector2.UnitX) * hills), uv.X);

        // The offsets keep the sampled points above zero: the shifted copies reach down to -37 and
        // -4, which become 3 and 5. More hills would need larger offsets.
        static float Hills(Vector2 point) => Noise.Perlin(point.X + 40, point.Y + 9);
    }
}

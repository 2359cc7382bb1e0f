namespace Corvane.Content;

/// <summary>The parts that ships are made of, and the paint that they share.</summary>
internal static class Airframe
{
    public static readonly Color Pearl = Color.Hex(0xFAF7FF);
    public static readonly Color Soot = Color.Hex(0x3D2F80);

    private static readonly Color Glass = Color.Hex(0x2F7BF5);
    private static readonly Color DeepGlass = Color.Hex(0x1A34A8);

    // A keeled section with a ridge on top, which splits every hull into a lit side and a shaded one.
    private static readonly Vector2[] Section =
    [
        new(0, 1), new(0.62f, 0.68f), new(1, 0), new(0.55f, -0.66f),
        new(0, -0.85f), new(-0.55f, -0.66f), new(-1, 0), new(-0.62f, 0.68f),
    ];

    extension(MeshBuilder model)
    {
        /// <summary>A body through stations along z, each with its half width, its half height and the height of its middle.</summary>
        public MeshBuilder Fuselage(params (float Z, float Width, float Height, float Y)[] stations) => model.Loft(Array.ConvertAll(
            stations,
            at => Array.ConvertAll(Section, point => new Vector3(point.X * at.Width, at.Y + point.Y * at.Height, at.Z))));

        /// <summary>A ridged surface through ribs, each from its leading edge to its trailing edge.</summary>
        public MeshBuilder Vane(float thickness, params (Vector3 Lead, Vector3 Trail)[] ribs)
        {
            Vector3 span = ribs[^1].Lead + ribs[^1].Trail - ribs[0].Lead - ribs[0].Trail;
            Vector3 bulge = Vector3.Cross(span, ribs[0].Trail - ribs[0].Lead).Normalized * thickness;
            return model.Loft(Array.ConvertAll(ribs, rib =>
            {
                Vector3 ridge = Vector3.Lerp(rib.Lead, rib.Trail, 0.42f);
                Vector3 rise = bulge * Vector3.Distance(rib.Lead, rib.Trail);
                return new[] { rib.Lead, ridge + rise, rib.Trail, ridge - rise };
            }));
        }

        /// <summary>A pointed blade that lies flat, unless it is told which way it faces.</summary>
        public MeshBuilder Feather(Vector3 root, Vector3 tip, float width, Vector3? facing = null, float widestAt = 0.55f)
        {
            Vector3 across = Vector3.Cross(tip - root, facing ?? Vector3.Up).Normalized * width / 2;
            Vector3 belly = Vector3.Lerp(root, tip, widestAt);
            return model.Vane(0.22f, (root + across * 0.55f, root - across * 0.55f), (belly + across, belly - across), (tip, tip));
        }

        /// <summary>A line of light along an edge.</summary>
        public MeshBuilder Trim(Color light, params Vector3[] path) => model.Paint(light, glow: 1).Tube(path, 0.05f, sides: 4);

        /// <summary>A glass drop that lies on the hull, from its point back to its heel.</summary>
        public MeshBuilder Canopy(float front, float back, float width, float y)
        {
            (float, float, float, float) brow = (float.Lerp(front, back, 0.6f), width, width * 1.05f, y);
            return model
                .Paint(Glass).Fuselage((front, 0, 0, y), (float.Lerp(front, back, 0.25f), width * 0.66f, width * 0.62f, y), brow)
                .Paint(DeepGlass).Fuselage(brow, (back, width * 0.5f, width * 0.5f, y));
        }

        public MeshBuilder Engine(Vector3 nozzle, float radius, Color light)
        {
            MeshBuilder engine = new MeshBuilder()
                .Paint(Soot).Lathe(8, (0.95f, 0), (1.25f, 0.9f), (1.15f, 2.2f), (0.45f, 4.6f))
                .Paint(light, glow: 1).Lathe(8, (0.55f, -0.12f), (0.82f, 0))
                .Paint(Color.White, glow: 1).Lathe(8, (0, -0.4f), (0.55f, -0.12f));
            return model.Append(engine, nozzle, new Vector3(90, 0, 0), new Vector3(radius));
        }
    }
}

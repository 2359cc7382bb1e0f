namespace Corvane.Content;

/// <summary>The materials, lights and movements that all items share, so that each kind of item is one draw call.</summary>
internal static class ItemLooks
{
    /// <summary>The height of marks on the floor, from an item's origin.</summary>
    public const float FloorLevel = TrackSizes.Floor - TrackSizes.Hover + 0.05f;

    // After the tunnel's lines, which would otherwise cross the items on the far side of a bend.
    private const int LightQueue = RenderQueue.Transparent - 6;
    private const int BodyQueue = LightQueue + 1;

    /// <summary>For what is to be collected: it beats with the music, and is enlarged in the distance.</summary>
    public static readonly Material Prize = Item(swell: 0.12f, flash: 0.12f, growth: 0.7f);

    /// <summary>Obstacles never pulse, and grow less, so that they do not seem to block the next lane.</summary>
    public static readonly Material Threat = Item(swell: 0, flash: 0, growth: 0.5f);

    public static readonly Material Airborne = Item(swell: 0.07f, flash: 0.12f, growth: 0.1f, stand: 0);

    /// <summary>For what belongs to the track, and so keeps its size.</summary>
    public static readonly Material Fixture = new(Shaders.Named("item")) { ["_Flash"] = 0.2f };

    /// <summary>For a fixture that the ship leaves standing, and which would loom as the camera passes.</summary>
    public static readonly Material Pad = new(Fixture) { ["_Shrink"] = 1f };

    private static readonly Material HaloLight = new(Materials.Halo()) { Queue = LightQueue, Keywords = { "ON_TRACK" }, ["_Fog"] = 0.3f };
    private static readonly Material PoolLight = new(Materials.Additive()) { Queue = LightQueue, Keywords = { "HALO", "ON_TRACK" }, ["_Fog"] = 0.3f };

    public static Clip Appear { get; } = new Clip("Appear").Scale("", (0, 0.01f), (0.4f, 1, Ease.OutBack));

    public static Node Model(string name, Mesh mesh, Material material, Clip? idle = null) =>
        new(name, [new MeshRenderer { Mesh = mesh, Material = material }, .. idle is null ? (Component[])[] : [new ClipPlayer(idle)]]);

    public static Node Halo(Color color, float size, string name = "Halo") =>
        new(name, Glow(HaloLight, color)) { LocalScale = new(size) };

    /// <summary>Light on the floor, which tells the lane. It is long, since it is seen at a grazing angle.</summary>
    public static Node Pool(Color color, float width = 7) => new("Pool", Glow(PoolLight, color))
    {
        LocalPosition = Vector3.Up * FloorLevel,
        LocalEulerAngles = new(90, 0, 0),
        LocalScale = new(width, 2.4f * width, 1),
    };

    public static Node Raised(this Node node, float height)
    {
        node.LocalPosition += Vector3.Up * height;
        return node;
    }

    public static Clip Spinning(Vector3 axis, float degreesPerSecond) =>
        new Clip("Spin").Turn("", axis, (0, 0), (360 / float.Abs(degreesPerSecond), float.CopySign(360, degreesPerSecond))).Looping();

    public static Clip Swinging(Vector3 from, Vector3 to, float seconds) =>
        new Clip("Swing").Move("", (0, from), (seconds / 2, to, Ease.InOutSine), (seconds, from, Ease.InOutSine)).Looping();

    private static MeshRenderer Glow(Material light, Color color) => new() { Mesh = Meshes.Quad, Material = light, Tint = color };

    private static Material Item(float swell, float flash, float growth, float stand = 1.6f) => new(Shaders.Named("item"))
    {
        Queue = BodyQueue,
        ["_Swell"] = swell,
        ["_Flash"] = flash,
        ["_Growth"] = growth,
        ["_Shrink"] = 1f,
        ["_Stand"] = stand,
    };
}

/*
 * Builds one gate for each entry in All, with meshes from GateModels. Create hangs frame, veil,
 * wings, sign and wave under an Arch node whose animator unfolds it and beats the wings, and hands
 * the sign's renderer and the wave to the Gate component. The sign meshes, the animator graph, the
 * veil's material and the violet frame are shared between gates, so a change to one of those shows
 * in several; nodes, wings and emitters are made anew for each.
 */
using static Corvane.Content.ItemLooks;

namespace Corvane.Content;

/// <summary>The gates, which spread their wings as they come into sight and send a wave down the track as the ship passes.</summary>
internal static class Gates
{
    /// <summary>The camera stops where the song ends, and from there sees the ship fly through the whole of the last gate.</summary>
    private const float FinishAhead = 42;

    /// <summary>
    /// One sign for each mode, in the order of Enum.GetValues. The last gate repeats its star once
    /// for each of them, so its array has the same length.
    /// </summary>
    private static readonly Mesh[] ModeSigns = [.. Enum.GetValues<ModeType>().Select(GateModels.Sign)];
    private static readonly Material VeilLight = new(Materials.Additive()) { Keywords = { "ON_TRACK" } };
    private static readonly Mesh Frame = GateModels.Frame(ItemColors.Violet);

    /// <summary>
    /// Paths start at the Arch node, which holds the animator: the empty one is the arch itself,
    /// and the others must match the names given in Side.
    /// </summary>
    private static readonly AnimatorGraph Unfolding = new AnimatorGraph()
        .State("Open", new Clip("Open").Scale("", (0, 0.01f), (0.7f, 1, Ease.OutBack)))
        .Always(new Clip("Beat wings").Flapping("Right/Wing").Flapping("Left/Wing").Looping());

    /// <summary>In the order of <see cref="GateType"/>.</summary>
    public static Gate[] All() =>
    [
        Create("ModeGateNormal", Frame, ItemColors.Violet, ModeSigns),
        Create("ModeGateEnd", GateModels.Frame(ItemColors.Gold), ItemColors.Gold, [.. ModeSigns.Select(_ => GateModels.Finish)], FinishAhead),
        Create("ModeGateStart", Frame, ItemColors.Violet, ModeSigns),
        Create("ModeGateEndRoad", Frame, ItemColors.Violet, ModeSigns),
        Create("ModeGateBounce", Frame, ItemColors.Lime, ModeSigns),
        Create("ModeGateFly", Frame, ItemColors.Gem, ModeSigns),
    ];

    private static Gate Create(string name, Mesh frame, Color plumage, Mesh[] signs, float ahead = 0)
    {
        Mesh wing = GateModels.Wing(plumage);
        var sign = new Node("Sign", new MeshRenderer { Mesh = signs[0], Alternatives = signs, Material = Fixture });
        // The badge reaches about 5.2 below its centre and so overlaps the frame; the negative z
        // brings it nearer to the ship, in front of the frame.
        sign.LocalPosition = new(0, GateModels.Top + 4, -1.5f);
        ParticleEmitter wave = Wave(plumage);

        var arch = new Node(
            "Arch",
            new Animator(Unfolding),
            Model("Frame", frame, Fixture),
            new Node("Veil", new MeshRenderer { Mesh = GateModels.Veil, Material = VeilLight, Tint = plumage }),
            Side("Right", wing, 1),
            Side("Left", wing, -1),
            sign,
            wave.Node);
        // Only the arch is moved ahead and down. The outer node, which carries the Gate, keeps its
        // own position.
        arch.LocalPosition = Vector3.Forward * ahead;
        return new Node(name, arch.Raised(-TrackSizes.Hover))
            .Add(new Gate { sign = sign.Require<MeshRenderer>(), modeSigns = signs, passingParticles = [wave] });
    }

    private static Node Side(string name, Mesh mesh, float side)
    {
        Node wing = Model("Wing", mesh, Fixture);
        // At 60 degrees, the distance Top lands on the middle of the frame's upper right edge,
        // about (14.2, 8.2). The mirroring lies on the parent, so one clip turns both wings in
        // mirrored motion.
        wing.LocalPosition = new(Signs.Polar(60, GateModels.Top), 0);
        return new Node(name, wing) { LocalScale = new(side, 1, 1) };
    }

    private static Clip Flapping(this Clip clip, string wing) =>
        clip.Turn(wing, Vector3.Forward, (0, -5), (0.9f, 6, Ease.InOutSine), (1.8f, -5, Ease.InOutSine));

    // Faster than the ship, so that it is seen to run on ahead.
    private static ParticleEmitter Wave(Color color) => Bursts.Effect(
        "Wave",
        Echo(color, speed: 320),
        Echo(Color.White, speed: 240),
        Echo(color, speed: 170),
        Bursts.Glints(color.Paler(0.3f), 30, 2, size: 3).From(EmitterShape.Hoop(12)).Drifting(0, 0, 190).With(glints => glints.Drag = 0.5f));

    /// <summary>
    /// A single ring that drifts ahead for 0.7. At speeds of 320, 240 and 170 the three rings end
    /// about 224, 168 and 119 away, so the wave spreads as it goes.
    /// </summary>
    private static ParticleEmitter Echo(Color color, float speed) => new()
    {
        PlaysOnEnable = false,
        Burst = 1,
        Mesh = GateModels.Echo,
        Material = VeilLight,
        Color = color,
        Lifetime = 0.7f,
        Drift = new(0, 0, speed),
    };
}

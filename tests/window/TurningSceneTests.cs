/*
 * Renders one busy scene and checks its draw calls, movement, allocations and behaviour when the
 * window shrinks. Build sets the global sky, ambient light and fog, then opens a scene in which a
 * turntable carries the gem, the comet and 600 rocks. The first screenshot is taken before the
 * scene has turned and serves twice: the later picture has to differ from it, and the resized one
 * has to match it at one point.
 */
namespace Corvane.Tests;

/// <summary>A lit, fogged, turning scene under a sky, with bloom: the whole renderer at once.</summary>
public sealed class TurningSceneTests
{
    private static readonly Color Zenith = Color.Hex(0x1E0F52), Dusk = Color.Hex(0xB0307F), Horizon = Color.Hex(0xFFB063);

    [Fact]
    public void It_turns_in_a_few_draw_calls_without_allocating_and_survives_a_resize() => WindowStage.Run(stage =>
    {
        Build();
        Texture before = stage.Screenshot();

        // The comet's trail lives for a second, and grows until then, more slowly when frames come late.
        stage.StepFor(2);
        // The 600 rocks share one mesh and one material, and the upper bound holds only while they
        // are drawn together rather than one by one.
        Assert.InRange(Graphics.LastFrame.DrawCalls, 5, 25);
        Assert.False(before.Pixels.SequenceEqual(stage.Screenshot().Pixels));

        // A frame far longer than the last may still grow a buffer once, on a busy machine: what must not happen is
        // allocation in every run of frames.
        Assert.Contains(0, Enumerable.Range(0, 3).Select(_ => AllocatedOver(10, stage)));

        // Half of 540 by 960, so the picture keeps its shape and the same fractions of it show the
        // same view. The new size arrives some frames later, hence the wait.
        stage.Xdotool("search", "--name", "^Corvane$", "windowsize", "270", "480");
        stage.StepUntil(() => Screen.Height == 480);
        Texture small = stage.Screenshot();
        Assert.Equal(480, small.Height);
        Near.Equal(before.At(0.5f, 0.98f), small.At(0.5f, 0.98f));
    });

    private static long AllocatedOver(int frames, WindowStage stage)
    {
        // The counter belongs to the current thread, so allocations that other threads make during
        // these frames are not measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.StepFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Build()
    {
        // The stops are heights of the direction looked at: for a unit vector, 0 is level, 0.2
        // about 12 degrees up and 0.6 about 37.
        var skyline = new Gradient((0, Horizon), (0.2f, Dusk), (0.6f, Zenith));
        Lighting.Sky = Materials.Sky(Cubemap.Paint(256, way => skyline.Evaluate(way.Y)));
        Lighting.AmbientMode = AmbientMode.Sky;
        (Fog.Enabled, Fog.Color, Fog.Density) = (true, Color.Hex(0xE8607A), 0.006f);

        var camera = new Camera { FieldOfView = 70, AllowsHdr = true };
        Scene.Open(
            "Dusk",
            new Node("Camera", camera, new PostProcessLayer(), new PostProcessVolume()) { Position = new(0, 9, -22) },
            new Node("Sun", new Light { Color = Horizon }) { EulerAngles = new(30, -110, 0) },
            new Node("Turntable", [new Spin(), Gem(), Comet(), .. Rocks()]));
    }

    private static IEnumerable<Node> Rocks()
    {
        Mesh rock = new MeshBuilder().Paint(Color.Hex(0x55328F)).Lathe(6, (1, 0), (0.7f, 1.5f), (0, 4)).ToMesh();
        Material material = Materials.Lit(rim: Color.Hex(0xFF9A62) * 0.4f);
        return Enumerable.Range(0, 600).Select(i => new Node("Rock", new MeshRenderer { Mesh = rock, Material = material })
        {
            // Each rock stands 137.5 degrees on from the last and 0.4 further out, so they spread
            // in a spiral without lining up in spokes: rock 0 at radius 10, rock 2 at 275 degrees
            // and 10.8, rock 599 at 249.6.
            Position = Quaternion.Euler(0, i * 137.5f, 0) * new Vector3(0, -8, 10 + i * 0.4f),
            LocalScale = new Vector3(1.6f + i * 0.015f),
        });
    }

    private static Node Gem() => new("Gem", new MeshRenderer
    {
        Material = Materials.Lit(rim: Color.White * 0.5f),
        Mesh = new MeshBuilder()
            .Paint(Color.Hex(0x3DE8FF), glow: 0.5f).Extrude(Outlines.Star(5, 3, 1.4f), 1).Outline(0.12f, Color.Hex(0x0D0828))
            .Paint(Color.Hex(0xB570FF).Brightened(2), glow: 1).Torus(4.5f, 0.1f, segments: 48)
            .ToMesh(),
    })
    { Position = new(0, 6, 0) };

    private static Node Comet() => new(
        "Comet",
        new MeshRenderer { Mesh = Meshes.Quad, Material = Materials.Halo(Color.White * 2) },
        new TrailRenderer { Material = Materials.Beam(Color.Hex(0xFF7AE0) * 2), StartWidth = 0.5f, EndWidth = 0 })
    { Position = new(6, 2, 0) };

    private sealed class Spin : Behaviour
    {
        /// <summary>
        /// Scaled by the frame's time, so the turn is 30 degrees a second at any frame rate.
        /// </summary>
        protected override void OnFrame() => Node.Turn(new Vector3(0, 30 * Time.Delta, 0));
    }
}

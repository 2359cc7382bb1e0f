/*
 * Times the frame loop without a window, over a field of boxes of which some or all turn. Measure
 * builds a field, runs it twice and destroys it, so that each round starts without the boxes of
 * the last. The rounds share one host, whose clock TimeFrames moves on by a sixtieth of a second
 * per frame.
 */
using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>A frame's work up to the draw list, in a long field of objects of which a camera sees the first few hundred.</summary>
internal static class SceneBench
{
    private const int Frames = 300;

    public static IEnumerable<Measurement> Run()
    {
        using var folder = new TempFolder();
        var host = new HeadlessHost(folder.Path);
        Platform.Install(host);
        Assets.Install(Catalog.Create());

        // The first round gives the run-time compiler time to optimise.
        Measure(host, objects: 10_000, moving: 1_000, frames: 10 * Frames);
        (double usual, long bytes) = Measure(host, objects: 10_000, moving: 1_000);
        // Has to be read before the next round, which replaces the last frame with one of its own.
        int drawCalls = Graphics.LastFrame.DrawCalls;
        double allMoving = Measure(host, objects: 10_000, moving: 10_000).Milliseconds;

        return
        [
            new("10,000 objects, 1,000 moving: a frame", usual, 1, "ms"),
            new("10,000 objects, 1,000 moving: allocated in a frame", (double)bytes / Frames, 0, "bytes"),
            new("10,000 objects, 1,000 moving: against all moving", 100 * usual / allMoving, 33, "%"),
            new("10,000 objects, 1,000 moving: draw calls", drawCalls, 2, "calls"),
        ];
    }

    private static (double Milliseconds, long Bytes) Measure(HeadlessHost host, int objects, int moving, int frames = Frames)
    {
        Node field = Node.Spawn("Field", [new Camera { FarClip = 80 }, .. Boxes(objects, moving)]);
        double[] times = new double[frames];
        // A first pass lets the new field settle; the second overwrites its times, and only that
        // one is counted for allocation.
        TimeFrames(host, times);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        TimeFrames(host, times);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        field.DestroyNow();
        return (times.Order().ElementAt(frames / 2), allocated);
    }

    private static void TimeFrames(HeadlessHost host, double[] times)
    {
        // Writes through references into the array made beforehand, so the timing adds no
        // allocation of its own.
        foreach (ref double time in times.AsSpan())
        {
            host.Seconds += 1 / 60.0;
            long start = Stopwatch.GetTimestamp();
            FrameLoop.Step();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static IEnumerable<Node> Boxes(int count, int moving)
    {
        Material material = Materials.Lit();
        for (int i = 0; i < count; i++)
        {
            var box = new Node("Box", new MeshRenderer { Mesh = Meshes.Cube, Material = material });
            // Ten to a row, two units apart: box 23 lies at x = 3 × 2 - 9 = -3 and z = 2 × 2 = 4.
            box.LocalPosition = new Vector3(i % 10 * 2 - 9, -3, i / 10 * 2);
            // With 10,000 boxes and 1,000 moving, each tenth one spins; with 10,000 moving, all
            // do. The number moving must lie between 1 and the count, or a division by zero
            // follows.
            yield return i % (count / moving) == 0 ? box.With(new Spin()) : box;
        }
    }

    private sealed class Spin : Behaviour
    {
        protected override void OnFrame() => Node.Turn(new Vector3(0, 90 * Time.Delta, 0));
    }
}

/*
 * Times frames on the calling thread, leaving out the time spent in the graphics device. The
 * constructor swaps the current device for a TimedGraphics round it, so the device must be set
 * before a FrameLog is made; without one, nothing is subtracted. Step runs and records one frame,
 * and OwnWork sums up the recorded ones.
 */
using System.Diagnostics;
using System.Runtime;

namespace Corvane.Bench;

/// <summary>Runs frames, and notes what each has cost the main thread.</summary>
internal sealed class FrameLog
{
    /// <summary>
    /// About 16.67 ms, which puts OwnWork's limits at about 1 ms for the median and 4.17 ms for the
    /// 99.9th percentile.
    /// </summary>
    public const double FrameBudget = 1000 / 60.0;

    private readonly List<Frame> _frames = new(capacity: 30_000);
    private readonly TimedGraphics? _device;

    public FrameLog()
    {
        if (Graphics.Device is { } device)
            Graphics.Device = _device = new TimedGraphics(device);
    }

    public IReadOnlyList<Frame> Frames => _frames;

    public void Step()
    {
        (long bytes, TimeSpan compiling) = (GC.GetAllocatedBytesForCurrentThread(), JitInfo.GetCompilationTime(currentThread: true));
        long start = Stopwatch.GetTimestamp();
        FrameLoop.Step();
        // TakeTime also resets the device's stopwatch, so that the next frame does not have this
        // one's device time subtracted again.
        TimeSpan work = Stopwatch.GetElapsedTime(start) - (_device?.TakeTime() ?? TimeSpan.Zero);
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        _frames.Add(new Frame(work.TotalMilliseconds, compiling.TotalMilliseconds, bytes, Graphics.LastFrame));
    }

    public IEnumerable<Measurement> OwnWork(string of) =>
    [
        new($"{of}: the game's own work in a frame, median", _frames.Percentile(50, frame => frame.Work), 0.06 * FrameBudget, "ms"),
        new($"{of}: the same, 99.9th percentile", _frames.Percentile(99.9, frame => frame.Work), 0.25 * FrameBudget, "ms"),
    ];

    /// <param name="Work">Milliseconds outside the graphics device.</param>
    /// <param name="Compiling">Milliseconds of those spent waiting for the run-time compiler.</param>
    public readonly record struct Frame(double Work, double Compiling, long Bytes, DrawStats Drawn);
}

/*
 * Measures smoothness, allocation, GPU objects and sound over one flown song. Play prepares the
 * saved song and the scene, and only then builds a RunBench, whose fields look up the ship.
 * Measure takes counts before and after Fly, which feeds scripted touches into a queue while
 * RunFrame steps the game and records each frame. An anchor scene is drawn afterwards in the same
 * window, and the run's times are divided by its times, so that a slower machine shifts both.
 */
using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Bench;

/// <summary>Flies the densest song in world 1 in a real window and in real time, from the swipe to the last note.</summary>
internal sealed class RunBench
{
    /// <summary>
    /// Sound samples left out at the start before the music clock's error is judged.
    /// </summary>
    private const int SettlingFrames = 180;

    // A device holds about this much sound: if the song falls further behind the wall clock, there has been a gap.
    private const double UnderrunSeconds = 0.011;

    private readonly FrameLog _log = new();
    /// <summary>
    /// These lists get one entry per frame, in step with the log's frames, except for the sound,
    /// which is recorded only while music plays. The capacity keeps them from growing in flight: at
    /// 60 frames a second it lasts 500 seconds.
    /// </summary>
    private readonly List<double> _intervals = new(capacity: 30_000);
    private readonly List<double> _costs = new(capacity: 30_000);
    private readonly List<bool> _hadEvent = new(capacity: 30_000);
    private readonly List<(double ClockError, double Lag)> _sound = new(capacity: 30_000);
    private readonly Player _ship = Scene.Find<Player>()!;
    private readonly DesktopHost _host;
    private readonly TouchedHost _touched;

    /// <summary>
    /// Wraps the real host and installs the wrapper, so the game takes the queued touches while the
    /// bench still drives the window through the inner host.
    /// </summary>
    private RunBench(DesktopHost host) => Platform.Install(_touched = new TouchedHost(_host = host));

    private static ApplicationState? State => ApplicationStart.current.currentState;

    private static int GlyphsDrawn => new Label().Texture.Version;

    /// <summary>What the player would notice changing: a hit or a miss, a new mode or zone, the music starting or ending.</summary>
    private (int, int, SteerMode, bool) Situation =>
        (_ship.PlayerData.Score, _ship.PlayerData.PlayerScore.perfectCount, _ship.splineDrive.steerMode, _ship.musicHandler.IsMusicPlaying);

    public static IEnumerable<Measurement> Run() =>
        Report.Of(report => Play(Repertoire.Densest, report, test => WindowStage.Run(test)));

    /// <summary>The same, under a Wayland compositor, where the window's surface and the loader's context are EGL's.</summary>
    public static IEnumerable<Measurement> RunUnderWayland() =>
        Report.Of(report => Play(Repertoire.Densest, report, test => WindowStage.RunUnderWayland(test)));

    /// <summary>
    /// The song is saved before the scene opens. Once the ready view is up, two more seconds pass,
    /// so that the work of opening stays out of the measurements.
    /// </summary>
    private static void Play(int song, Report report, Action<Action<WindowStage>> inWindow) => inWindow(stage =>
    {
        Scenario.Save(saved => saved.lastPlaySong = song);
        StandIns.Install();
        Assets.OpenScene(ApplicationStart.SceneName);
        stage.StepUntil(() => Scene.Find<GameReadyView>() is not null);
        stage.StepFor(2);
        report.Add(new RunBench(stage.Host).Measure());
    });

    private Measurement[] Measure()
    {
        (GlCensus objects, int glyphs, int collections) = (GlCensus.Take(), GlyphsDrawn, GC.CollectionCount(2));
        _host.RunFrame();
        // Holds the counter's reading until the flight is over, when it becomes the difference.
        long elsewhere = AllocatedByOtherThreads();
        Fly();
        elsewhere = AllocatedByOtherThreads() - elsewhere;
        (collections, glyphs) = (GC.CollectionCount(2) - collections, GlyphsDrawn - glyphs);
        (int programs, int textures) = GlCensus.Take().MadeSince(objects);

        IReadOnlyList<FrameLog.Frame> frames = _log.Frames;
        // The anchor's target joins the most draw calls with the most triangles, even if no single
        // frame had both.
        var heaviest = new DrawStats(frames.Max(frame => frame.Drawn.DrawCalls), frames.Max(frame => frame.Drawn.Triangles));
        // Drawn after the counters and the census have been read, or its own shaders and textures
        // would be counted as the run's.
        Anchor anchor = Anchor.Draw(_host, Camera.Main!, heaviest);
        double median = _intervals.Percentile(50);
        return
        [
            .. _log.OwnWork("A run"),
            new("A run: most allocated in a frame without an event", frames.Where((_, i) => !_hadEvent[i]).Max(frame => frame.Bytes), 0, "bytes"),
            new("A run: allocated in a frame on average, by all threads", (frames.Sum(frame => frame.Bytes) + elsewhere) / frames.Count, 1023, "bytes"),
            new("A run: full collections", collections, 0),
            new("A run: frames a second, from the median frame", 1000 / median, null),
            new("A run: a frame without the wait for the next, median", _costs.Percentile(50), null, "ms"),
            new("A run: 99th-percentile frame, against twice the median", _intervals.Percentile(99), 2 * median, "ms"),
            new("A run: longest frame", _intervals.Max(), null, "ms"),
            new("A run: shaders compiled after the swipe", programs, 0),
            new("A run: textures made after the swipe", textures, 0),
            new("A run: glyphs drawn after the swipe", glyphs, 0),
            new("A run: longest wait for the JIT in a frame", frames.Max(frame => frame.Compiling), 0.25 * FrameLog.FrameBudget, "ms"),
            new("A run: audio underruns", _sound.Zip(_sound.Skip(1)).Count(pair => pair.Second.Lag - pair.First.Lag > UnderrunSeconds), 0),
            new("A run: the music clock off the device's, at most", 1000 * _sound.Skip(SettlingFrames).Max(sound => sound.ClockError), 10, "ms"),
            .. AgainstAnchor(anchor),
        ];
    }

    /// <summary>The run's frames as multiples of the anchor's, which the machine and its load move alike.</summary>
    private IEnumerable<Measurement> AgainstAnchor(Anchor anchor) =>
    [
        new("The anchor: draw calls, against the run's most", anchor.Drawn.DrawCalls, anchor.Target.DrawCalls),
        new("The anchor: triangles, against the run's most", anchor.Drawn.Triangles, anchor.Target.Triangles),
        new("The anchor: frames a second, from the median frame", 1000 / anchor.Intervals.Percentile(50), null),
        new("The anchor: a frame without the wait for the next, median", anchor.Costs.Percentile(50), null, "ms"),
        new("A run against the anchor: a frame without the wait for the next, median", Ratio(_costs, anchor.Costs, 50), 1.25, "×"),
        new("A run against the anchor: 99th-percentile frame", Ratio(_intervals, anchor.Intervals, 99), null, "×"),
        new("A run against the anchor: longest frame", Ratio(_intervals, anchor.Intervals, 100), null, "×"),
    ];

    /// <summary>
    /// Compares the same percentile of each: medians of 6 ms and 5 ms give 1.2, which is within the
    /// limit of 1.25. At 100 it compares the longest frames.
    /// </summary>
    private static double Ratio(IReadOnlyCollection<double> run, IReadOnlyCollection<double> anchor, double percent) =>
        run.Percentile(percent) / anchor.Percentile(percent);

    /// <summary>
    /// Must be read on the same thread both times, since it subtracts the calling thread's own
    /// share from the total.
    /// </summary>
    private static long AllocatedByOtherThreads() => GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();

    private void Fly()
    {
        _touched.Touches.Enqueue(new InputEvent(InputKind.PointerDown, Screen.Size / 2));
        // Drags 20 units farther each frame until the game leaves its ready state, so the bench
        // need not know how long a swipe has to be.
        for (int pull = 20; State is GameReadyState; pull += 20)
        {
            _touched.Touches.Enqueue(new InputEvent(InputKind.PointerMove, Screen.Size / 2 + new Vector2(0, pull)));
            RunFrame();
        }

        _touched.Touches.Enqueue(new InputEvent(InputKind.PointerUp, Screen.Size / 2));
        // The pilot queues its touches before the frame that is to receive them, because RunFrame
        // stands in the loop's step.
        for (var pilot = new Pilot(_touched.Touches.Enqueue); State is GameState; RunFrame())
            pilot.Steer(Time.UnscaledDelta);
        // A flight that ended in any other way would be measured over part of the song, so it
        // fails here instead.
        Assert.IsType<GameEndState>(State);
    }

    private void RunFrame()
    {
        // Taken before the step and compared by value after it, which marks the frames in which
        // something happened. Those are exempt from the limit on allocation without an event.
        var before = (State, Situation);
        // Waits before the clock starts, which keeps idle time out of the cost; the swap below is
        // still part of it.
        _host.WaitUntilDue();
        long begun = Stopwatch.GetTimestamp();
        (double now, double heard) = (_host.Seconds, _ship.musicHandler.MusicPlayer.GetClipCurrentTime());
        _log.Step();
        _host.Window.Swap();

        _costs.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
        _intervals.Add(1000 * Time.UnscaledDelta);
        _hadEvent.Add(before != (State, Situation));
        // Lag is wall clock minus song position, so it stays level while sound flows. If it goes
        // from 0.100 to 0.115 s between two samples, the rise of 0.015 passes 0.011 and counts as
        // an underrun.
        if (heard > 0 && _ship.musicHandler.IsMusicPlaying)
            _sound.Add((double.Abs(_ship.PlayedTime - heard), now - heard));
    }
}

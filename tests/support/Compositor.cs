using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>A Wayland compositor of a test's own, which shows its windows to nobody, with a runtime folder of its own.</summary>
internal sealed class Compositor : IDisposable
{
    private const string Program = "/usr/bin/weston";

    private readonly TempFolder _runtime = new();
    private readonly Process _server;

    public Compositor()
    {
        const string Socket = "wayland-test";
        var start = new ProcessStartInfo(
            Program, ["--backend=headless-backend.so", $"--socket={Socket}", "--width=1280", "--height=1100", "--idle-time=0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_RUNTIME_DIR"] = _runtime.Path;
        _server = Process.Start(start)!;
        _server.OutputDataReceived += (_, _) => { };
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();

        // The socket appears once the compositor listens, which a client that comes before it would take for no display.
        for (var patience = Stopwatch.StartNew(); !File.Exists(_runtime[Socket]); Thread.Sleep(50))
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(20) && !_server.HasExited, "The compositor did not start.");

        Variables = new()
        {
            ["XDG_RUNTIME_DIR"] = _runtime.Path,
            ["WAYLAND_DISPLAY"] = Socket,
            ["DISPLAY"] = "",
            ["SDL_VIDEO_DRIVER"] = "wayland",
            ["SDL_AUDIO_DRIVER"] = Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") ?? "dummy",
        };
    }

    /// <summary>The environment that sends a process to this compositor.</summary>
    public Dictionary<string, string> Variables { get; }

    public static void SkipUnlessAvailable() =>
        Assert.SkipUnless(File.Exists(Program), "Tests under Wayland need Weston, whose headless backend shows nothing.");

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _runtime.Dispose();
    }
}

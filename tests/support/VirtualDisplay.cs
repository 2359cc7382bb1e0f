using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>An X display of a test's own, so that tests in real windows do not share a mouse.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1100x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public VirtualDisplay()
    {
        Variables = new()
        {
            ["DISPLAY"] = ":" + _server.StandardOutput.ReadLine(),
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") ?? "dummy",
        };
    }

    /// <summary>The environment that sends a process to this display.</summary>
    public Dictionary<string, string> Variables { get; }

    public static void SkipUnlessAvailable() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Tests in a real window need Xvfb and xdotool.");

    public void Dispose()
    {
        // A polite signal lets the server remove its lock and socket.
        using (Process signal = Process.Start("sh", ["-c", $"kill {_server.Id}"]))
            signal.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Tests;

/// <summary>An X display of a test's own, so that tests in real windows do not share a mouse.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <param name="options">More of the server's options.</param>
    public VirtualDisplay(params string[] options)
    {
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-nolisten", "tcp", "-noreset", .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;

        // The server tries each display number in turn, and complains of every one that is taken.
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Variables = new()
        {
            ["DISPLAY"] = ":" + _server.StandardOutput.ReadLine(),
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") ?? "dummy",
        };
    }

    /// <summary>The environment that sends a process to this display.</summary>
    public Dictionary<string, string> Variables { get; }

    public static void SkipUnlessAvailable() =>
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Tests in a real window need Xvfb and xdotool.");

    /// <summary>Does what a window manager does when a window's close button is pressed.</summary>
    public void CloseWindow(string title)
    {
        const long ClientMessage = 33;
        var search = new ProcessStartInfo("xdotool", ["search", "--name", $"^{title}$"]) { RedirectStandardOutput = true };
        search.Environment["DISPLAY"] = Variables["DISPLAY"];
        using Process finder = Process.Start(search)!;
        long window = long.Parse(finder.StandardOutput.ReadLine()!);

        nint display = XOpenDisplay(Variables["DISPLAY"]);
        long[] message = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"), .. new long[16]];
        XSendEvent(display, window, propagate: 0, mask: 0, message);
        XCloseDisplay(display);

        long Atom(string name) => XInternAtom(display, name, onlyIfExists: 0);
    }

    /// <summary>Takes every connection that the server has left, as a busy desktop may, until it is disposed.</summary>
    public IDisposable Crowd()
    {
        List<nint> connections = [];
        for (nint connection; (connection = XOpenDisplay(Variables["DISPLAY"])) != 0;)
            connections.Add(connection);
        return new Crowding(connections);
    }

    public void Dispose()
    {
        // A polite signal lets the server remove its lock and socket.
        using (Process signal = Process.Start("sh", ["-c", $"kill {_server.Id}"]))
            signal.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    private sealed class Crowding(List<nint> connections) : IDisposable
    {
        public void Dispose() => connections.ForEach(connection => XCloseDisplay(connection));
    }

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}

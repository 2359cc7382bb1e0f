using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>The engine in a real window on a display of its own, in real time, with the catalogue but an empty scene.</summary>
internal sealed class WindowStage(DesktopHost host, LogWatch log)
{
    public DesktopHost Host => host;

    public LogWatch Log => log;

    /// <summary>Runs a test in a process of its own; see <see cref="Isolation"/>.</summary>
    /// <param name="variables">Additions to the process's environment, beside the display's.</param>
    public static void Run(
        Action<WindowStage> test, string? dataFolder = null, Dictionary<string, string>? variables = null)
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var display = new VirtualDisplay();
        Isolation.Run(Perform, test, dataFolder, new(display.Variables.Concat(variables ?? [])));
    }

    /// <summary>As <see cref="Run"/>, under a Wayland compositor of its own, which xdotool cannot reach.</summary>
    public static void RunUnderWayland(Action<WindowStage> test, string? dataFolder = null)
    {
        Compositor.SkipUnlessAvailable();
        using var compositor = new Compositor();
        Isolation.Run(Perform, test, dataFolder, compositor.Variables);
    }

    public void Step() => host.RunFrame();

    public void StepFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Step();
    }

    public void StepFor(float seconds)
    {
        for (double end = host.Seconds + seconds; host.Seconds < end;)
            Step();
    }

    public void StepUntil(Func<bool> condition, float patience = 60)
    {
        double end = host.Seconds + patience;
        while (!condition() && host.Seconds < end)
            Step();
        log.AssertClean();
        Assert.True(condition(), $"Still waiting after {patience} s.");
    }

    /// <summary>Runs a frame and returns it, also saving it as a PNG file if given a path.</summary>
    public Texture Screenshot(string? path = null)
    {
        Step();
        Texture shot = Graphics.Screenshot();
        if (path is not null)
            shot.Save(path);
        return shot;
    }

    /// <summary>Moves the real pointer to a point of the screen.</summary>
    public void Point(Vector2 point)
    {
        Vector2 place = host.Window.ToWindow(point);
        Xdotool("search", "--name", $"^{GameWindow.Title}$", "mousemove", "--window", "%1", "--", $"{place.X:0}", $"{place.Y:0}");
    }

    public void Click(Vector2 point)
    {
        Point(point);
        Xdotool("click", "1");
    }

    public void Drag(Vector2 from, Vector2 to, int moves = 6)
    {
        Point(from);
        Xdotool("mousedown", "1");
        for (int i = 1; i <= moves; i++)
            Point(Vector2.Lerp(from, to, i / (float)moves));
        Xdotool("mouseup", "1");
    }

    /// <summary>Sends real input, and runs frames until it has been read.</summary>
    public void Xdotool(params string[] arguments)
    {
        using Process tool = Process.Start("xdotool", arguments);
        StepUntil(() => tool.HasExited);
        StepFrames(3);
    }

    private static void Perform(Action<WindowStage> test)
    {
        var log = new LogWatch();
        using var host = new DesktopHost(Isolation.DataFolder);
        Assets.Install(Catalog.Create());
        var stage = new WindowStage(host, log);
        stage.Step();
        test(stage);
        log.AssertClean();
    }
}

using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class WaylandTests
{
    /// <remarks>
    /// The compositor draws no borders, so libdecor draws them with whichever plugin it finds, and with none it draws none
    /// and says nothing: the plugin that the game has loaded is the proof. Whether the borders look right only a picture
    /// can tell.
    /// </remarks>
    [Fact]
    public async Task Under_Wayland_the_window_draws_its_own_borders_and_the_loader_has_its_context()
    {
        Compositor.SkipUnlessAvailable();
        using var compositor = new Compositor();
        using var home = new TempFolder();
        using var game = new GameProcess(compositor.Variables, home.Path, TimeSpan.FromMinutes(2));

        List<string> log = [];
        string libraries = "";
        await foreach (string line in game.Output())
        {
            log.Add(line);
            if (line == "[统计] b_step_1_start")
            {
                libraries = File.ReadAllText($"/proc/{game.Id}/maps");
                using Process signal = Process.Start("kill", [$"{game.Id}"]);
                await signal.WaitForExitAsync(TestContext.Current.CancellationToken);
            }
        }

        Assert.Equal(0, await game.Exit());
        Assert.DoesNotContain(log, line => line.StartsWith("error") || line.StartsWith("warning"));
        Assert.Contains("/libdecor/plugins-1/", libraries);
    }

    [Fact]
    public void Under_Wayland_the_window_keeps_its_size_and_letterboxes_the_whole_desktop() => WindowStage.RunUnderWayland(stage =>
    {
        GameWindow window = stage.Host.Window;
        Assert.Equal((540, 960), window.OutputSize);
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));

        window.IsFullScreen = true;
        stage.StepUntil(() => window.OutputSize == (1280, 1100), patience: 10);
        Assert.Equal((619, 1100), (Screen.Width, Screen.Height));

        window.IsFullScreen = false;
        stage.StepUntil(() => window.OutputSize == (540, 960), patience: 10);
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
    });
}

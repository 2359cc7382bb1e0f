/*
 * Tests the window against a real window manager, and the switch to the full desktop also without
 * one. Each test starts Openbox itself, from inside the stage, and gives it time to settle before
 * sending input. In the full-screen test both stages get the same data folder, which is how the
 * choice made in the first reaches the second.
 */
using System.Diagnostics;

namespace Corvane.Tests;

public sealed class WindowManagerTests
{
    private const string Manager = "/usr/bin/openbox";

    [Fact]
    public void A_click_that_the_window_manager_replays_counts_once()
    {
        Assert.SkipUnless(File.Exists(Manager), "Needs Openbox, which grabs every click and replays it.");
        WindowStage.Run(stage =>
        {
            const int Sent = 10;
            var (button, clicks) = (new Button(), 0);
            button.Clicked += () => clicks++;
            Node.Spawn("Canvas", new Canvas(), new Raycaster(), new EventSystem(), new Node("Button", Box.Fill(), button));

            using Process manager = Process.Start(Manager);
            stage.StepFor(2);
            for (int i = 0; i < Sent; i++)
                stage.Click(Screen.Size / 2);
            stage.StepUntil(() => clicks >= Sent);
            // The wait above ends at the tenth click, so a replayed click that was counted twice
            // might still be on its way; this half second lets it arrive before the count is
            // compared.
            stage.StepFor(0.5f);
            // Disposing of a Process only releases its handle, so the manager has to be killed to
            // end.
            manager.Kill();
            Assert.Equal(Sent, clicks);
        });
    }

    /// <summary>The second start is another process, which finds the choice where the first one left it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F11_fills_the_desktop_letterboxed_and_the_next_start_comes_back_full_until_Alt_Enter(bool isManaged)
    {
        Assert.SkipUnless(!isManaged || File.Exists(Manager), "Needs Openbox, which answers a window that asks for the desktop.");
        using var data = new TempFolder();
        (int, int) desktop = (1280, 1100), window = (540, 960);
        WindowStage.Run(stage => Managed(stage, () =>
        {
            Assert.Equal(window, stage.Host.Window.OutputSize);
            stage.Xdotool("key", "F11");
            stage.StepUntil(() => stage.Host.Window.OutputSize == desktop, patience: 10);
            // The picture keeps the window's 540 by 960 shape at the full height: 1100 * 540 / 960
            // = 618.75, rounded to 619.
            Assert.Equal((619, 1100), (Screen.Width, Screen.Height));
        }), data.Path);

        WindowStage.Run(stage => Managed(stage, () =>
        {
            // No key has been pressed in this run, so the size can only come from the stored
            // choice.
            Assert.Equal(desktop, stage.Host.Window.OutputSize);
            stage.Xdotool("key", "alt+Return");
            stage.StepUntil(() => stage.Host.Window.OutputSize == window, patience: 10);
            Assert.Equal(window, (Screen.Width, Screen.Height));
        }), data.Path);

        void Managed(WindowStage stage, Action test)
        {
            using Process? manager = isManaged ? Process.Start(Manager) : null;
            stage.StepFor(1);
            stage.Click(Screen.Size / 2);
            test();
            manager?.Kill();
        }
    }
}

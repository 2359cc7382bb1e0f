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
            stage.StepFor(0.5f);
            manager.Kill();
            Assert.Equal(Sent, clicks);
        });
    }
}

using System.Diagnostics;

namespace Corvane.Tests;

public sealed class HostTests
{
    [Fact]
    public void The_mouse_is_a_finger_even_beyond_the_window_and_a_wide_window_is_letterboxed() => WindowStage.Run(stage =>
    {
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
        stage.Point(new(100, 200));
        stage.Xdotool("mousedown", "1");
        stage.Point(new(-50, 300));
        stage.StepUntil(() => Input.Touch?.Position == new Vector2(-50, 300));
        stage.Xdotool("mouseup", "1");

        stage.Xdotool("search", "--name", "^Corvane$", "windowunmap", "%1", "windowmap", "%1", "windowsize", "%1", "900", "640");
        stage.StepUntil(() => Screen.Height == 640);
        Assert.Equal(360, Screen.Width);
    });

    [Theory]
    [InlineData(null, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void An_address_is_taken_only_when_the_desktops_opener_says_so(int? exitCode, bool opened) =>
        WindowStage.Run(stage =>
        {
            using var programs = new TempFolder();
            if (exitCode is { } code && OperatingSystem.IsLinux())
            {
                File.WriteAllText(programs["xdg-open"], $"#!/bin/sh\necho 'no method to open it' >&2\nexit {code}\n");
                File.SetUnixFileMode(programs["xdg-open"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }

            Environment.SetEnvironmentVariable("PATH", programs.Path);
            bool? answer = null;
            Platform.OpenUrl("file:///terms.html", taken => answer = taken);

            // Not StepUntil, which would find the refusal in the log before it could be expected.
            for (int frame = 0; frame < 600 && answer is null; frame++)
                stage.Step();

            Assert.Equal(opened, answer);
            if (!opened)
                stage.Log.Expect("file:///terms.html could not be opened");
        });

    [Theory]
    [InlineData("/nowhere")]
    [InlineData(null)]
    public void Without_a_display_the_program_says_so_in_one_sentence(string? runtimeFolder)
    {
        VirtualDisplay.SkipUnlessAvailable();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Corvane")) { RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["XDG_RUNTIME_DIR"]) =
            (null, null, runtimeFolder);

        using Process game = Process.Start(start)!;
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal((1, "Corvane needs a display: start it from a desktop session.\n"), (game.ExitCode, complaint));
    }
}

using Corvane.Desktop;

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

    [Fact]
    public void A_damaged_note_of_the_windows_size_gives_way_to_the_first_size()
    {
        using var data = new TempFolder();
        File.WriteAllText(data[WindowPlacement.FileName], "{\"FullScreen\":tr");
        WindowStage.Run(stage =>
        {
            Assert.Equal((540, 960), stage.Host.Window.OutputSize);
            stage.Log.Expect("The window's last size could not be read");
        }, data.Path);
    }

    [Theory]
    [InlineData(null, "", false)]
    [InlineData(3, "echo 'no method to open it' >&2", false)]
    [InlineData(0, "", true)]
    [InlineData(0, "/bin/sleep 6 &", true)]
    public void An_address_is_taken_only_when_the_desktops_opener_says_so(int? exitCode, string script, bool opened) =>
        WindowStage.Run(stage =>
        {
            using var programs = new TempFolder();
            if (exitCode is { } code && OperatingSystem.IsLinux())
            {
                File.WriteAllText(programs["xdg-open"], $"#!/bin/sh\n{script}\nexit {code}\n");
                File.SetUnixFileMode(programs["xdg-open"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }

            Environment.SetEnvironmentVariable("PATH", programs.Path);
            bool? answer = null;
            Platform.OpenUrl("file:///terms.html", taken => answer = taken);

            // Not StepUntil, which would find the refusal in the log before it could be expected. The browser that an
            // opener starts outlives this patience.
            for (double end = stage.Host.Seconds + 3; answer is null && stage.Host.Seconds < end;)
                stage.Step();

            Assert.Equal(opened, answer);
            if (!opened)
                stage.Log.Expect("file:///terms.html could not be opened");
        });

    [Theory]
    [InlineData("/nowhere")]
    [InlineData(null)]
    public async Task Without_a_display_the_program_says_so_in_one_sentence(string? runtimeFolder)
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var home = new TempFolder();
        using var game = new GameProcess(
            [], home.Path, TimeSpan.FromMinutes(1),
            more: [("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", runtimeFolder)]);

        Assert.Equal(1, await game.Exit());
        Assert.Matches(@"^Corvane needs a display: start it from a desktop session \(.+\)\.\n$", await game.Errors);
    }

    [Fact]
    public async Task A_display_that_is_full_for_a_moment_is_waited_for()
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var display = new VirtualDisplay("-maxclients", "64");
        using var home = new TempFolder();
        GameProcess game;
        using (display.Crowd())
        {
            game = new GameProcess(display.Variables, home.Path, TimeSpan.FromMinutes(2));
            await Task.Delay(TimeSpan.FromSeconds(1), TestContext.Current.CancellationToken);
        }

        using (game)
        {
            await foreach (string line in game.Output())
            {
                if (line == "[统计] i_start_game")
                    display.CloseWindow(GameWindow.Title);
            }

            Assert.Equal(0, await game.Exit());
            Assert.DoesNotContain("needs a display", await game.Errors);
        }
    }

    [Theory]
    [InlineData("interface", 1000)]
    [InlineData("poster", null)]
    public async Task A_damaged_or_missing_picture_of_the_boot_screen_is_refused_in_one_sentence_that_names_its_file(
        string bundle, int? keptBytes)
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var display = new VirtualDisplay();
        using var program = new TempFolder();
        string damaged = InstallWith(program, $"bundles/{bundle}.bundle");
        if (keptBytes is { } length)
            File.WriteAllBytes(damaged, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "bundles", $"{bundle}.bundle"))[..length]);

        using var game = new GameProcess(display.Variables, program.Path, TimeSpan.FromMinutes(1), program: program["Corvane"]);
        int exitCode = await game.Exit();
        string[] complaint = (await game.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Corvane cannot go on", Assert.Single(complaint));
        Assert.Contains($"{bundle}.bundle", complaint[0]);
    }

    /// <summary>
    /// A copy of the program that lacks one file. The program looks for its files beside its assemblies, which are copied;
    /// the larger files in the folders beside them are linked.
    /// </summary>
    private static string InstallWith(TempFolder program, string lacking)
    {
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(AppContext.BaseDirectory, file);
            Directory.CreateDirectory(Path.GetDirectoryName(program[relative])!);
            if (Path.GetDirectoryName(relative) == "")
                File.Copy(file, program[relative]);
            else if (relative != lacking)
                File.CreateSymbolicLink(program[relative], file);
        }

        return program[lacking];
    }
}

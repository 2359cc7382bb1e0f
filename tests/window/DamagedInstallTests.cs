using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>What a player meets who starts a copy of the built game in which one bundle is cut short, zeroed or missing.</summary>
public sealed class DamagedInstallTests
{
    private static readonly string[] Damages = ["cut short", "zeroed", "missing"];

    [Fact]
    public void Every_damaged_bundle_is_refused_in_one_line_or_the_game_plays_on_and_the_player_keeps_his_data()
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var display = new VirtualDisplay();
        string[] bundles = [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "bundles")).Select(Path.GetFileName).Order()!];
        (string Bundle, string Damage)[] cases = [.. bundles.SelectMany(bundle => Damages.Select(damage => (bundle, damage)))];
        string[] outcomes = new string[cases.Length];
        Parallel.For(0, cases.Length, new ParallelOptions { MaxDegreeOfParallelism = 6 }, i =>
            outcomes[i] = Start(display, cases[i].Bundle, cases[i].Damage));

        string table = string.Join('\n', cases.Zip(outcomes, (each, outcome) => $"{each.Bundle,-28} {each.Damage,-10} {outcome}"));
        TestContext.Current.TestOutputHelper?.WriteLine(table);
        Assert.All(outcomes, outcome => Assert.True(outcome is "refused" or "plays on", table));
    }

    /// <summary>Starts the game as a new player, until it refuses or the tutorial's song begins.</summary>
    private static string Start(VirtualDisplay display, string bundle, string damage)
    {
        using var install = new TempFolder();
        using var home = new TempFolder();
        CopyInstall(install.Path, bundle, damage);
        string data = Directory.CreateDirectory(home["Corvane"]).FullName;
        File.WriteAllText(Path.Combine(data, "kept"), "the player's own");

        var start = new ProcessStartInfo(Path.Combine(install.Path, "Corvane"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in display.Variables.Append(new("XDG_DATA_HOME", home.Path)))
            start.Environment[name] = value;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using Process game = Process.Start(start)!;

        // A first start reaches the tutorial in about four seconds; a black window would wait for ever.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        using CancellationTokenRegistration stop = patience.Token.Register(() => game.Kill());
        List<string> log = [];
        bool played = false;
        while (!played && game.StandardOutput.ReadLine() is { } line)
        {
            log.Add(line);
            played = line == "[统计] b_step_1_start";
        }
        game.Kill();
        game.WaitForExit();

        string[] said = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        bool keptData = File.ReadAllText(Path.Combine(data, "kept")) == "the player's own";
        bool tracedStacks = log.Concat(said).Any(line => line.Contains("   at ", StringComparison.Ordinal));
        bool leftSong = log.Any(line => line.StartsWith("[统计] song_load_fail", StringComparison.Ordinal));
        if ((played || leftSong) && keptData && !tracedStacks && game.ExitCode != 1)
            return "plays on";
        if (!played && game.ExitCode == 1 && keptData && !tracedStacks && said is [var reason]
            && reason.Contains(bundle, StringComparison.Ordinal) && reason.Contains("reinstall"))
            return "refused";
        return $"exit {game.ExitCode}, {(played ? "played" : "never played")}, {log.Count(line => line.StartsWith("error"))} errors,"
            + $" {(tracedStacks ? "stacks" : "no stacks")}: {string.Join(" / ", said.Take(2))}";
    }

    /// <summary>Links the built program's files, which are never written, and leaves the one bundle damaged.</summary>
    private static void CopyInstall(string copy, string bundle, string damage)
    {
        using (Process link = Process.Start("cp", ["-al", AppContext.BaseDirectory + ".", copy]))
            link.WaitForExit();
        string path = Path.Combine(copy, "bundles", bundle);
        long length = new FileInfo(path).Length;
        byte[] whole = damage == "cut short" ? File.ReadAllBytes(path) : [];
        File.Delete(path);
        if (damage == "cut short")
            File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
        else if (damage == "zeroed")
            File.WriteAllBytes(path, new byte[length]);
    }
}

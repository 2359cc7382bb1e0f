using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tests;

/// <summary>
/// What a returning player meets who starts a copy of the built game in which one bundle is cut short, zeroed or
/// missing, with the song and the world of that bundle last chosen.
/// </summary>
public sealed class DamagedInstallTests
{
    private static readonly string[] Damages = ["cut short", "zeroed", "missing"];

    [Fact]
    public async Task Every_damaged_bundle_is_refused_in_one_line_or_the_game_plays_on_and_the_player_keeps_his_data()
    {
        VirtualDisplay.SkipUnlessAvailable();
        using var display = new VirtualDisplay();
        using var saves = new TempFolder();
        string[] bundles = [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "bundles")).Select(Path.GetFileName).Order()!];
        Case[] cases =
        [
            .. bundles.SelectMany(bundle => Damages.Select(damage => new Case(bundle, damage, "en_GB.UTF-8", "Reinstall it"))),
            new("sky-aurora-shelf.bundle", "missing", "es_ES.UTF-8", "Vuelve a instalarlo"),
        ];
        foreach (var (song, world) in cases.Select(each => Chosen(each.Bundle)).Distinct())
            Scenario.Play(_ => Scenario.Save(saved => (saved.lastPlaySong, saved.worldSkinId) = (song, world)),
                Directory.CreateDirectory(saves[$"{(song, world)}"]).FullName);

        string[] outcomes = new string[cases.Length];
        await Parallel.ForAsync(0, cases.Length, new ParallelOptions { MaxDegreeOfParallelism = 6 }, async (i, _) =>
            outcomes[i] = await Start(display, cases[i], saves[$"{Chosen(cases[i].Bundle)}"]));

        string table = string.Join('\n', cases.Zip(outcomes, (each, outcome) => $"{each.Bundle,-28} {each.Damage,-10} {outcome}"));
        Assert.All(outcomes, outcome => Assert.True(outcome is "refused" or "plays on", table));
    }

    /// <summary>The song and the world that read the bundle as the game starts.</summary>
    private static (int Song, int World) Chosen(string bundle)
    {
        string name = Path.GetFileNameWithoutExtension(bundle);
        int song = Songs.Rows().FirstOrDefault(row => Songs.BundleOf(row.File) == name)?.Id ?? 1001;
        Sky[][] worlds = [[.. World1Skies.All], [.. World2Skies.All], [.. World3Skies.All]];
        int world = 1 + int.Max(0, Array.FindIndex(worlds, skies => skies.Any(sky => sky.Bundle == name)));
        return (song, world);
    }

    /// <summary>Starts the game, until it refuses, or shows the ready screen, or gives up the song.</summary>
    private static async Task<string> Start(VirtualDisplay display, Case damaged, string save)
    {
        using var install = new TempFolder();
        using var home = new TempFolder();
        CopyInstall(install.Path, damaged.Bundle, damaged.Damage);
        string data = home["Corvane"];
        CopyFolder(save, data);
        Dictionary<string, byte[]> kept = Snapshot(data);

        // The ready screen shows in about four seconds; a black window would wait for ever. What the world reads as it
        // first draws is read in the seconds after.
        using var game = new GameProcess(
            display.Variables, home.Path, TimeSpan.FromSeconds(20), program: Path.Combine(install.Path, "Corvane"),
            more: [("SDL_AUDIO_DRIVER", "dummy"), ("LANG", damaged.Locale)]);
        List<string> log = [];
        bool playsOn = false;
        await foreach (string line in game.Output())
        {
            log.Add(line);
            if (!playsOn && (line.StartsWith("[统计] i_enter_ready", StringComparison.Ordinal)
                || line.StartsWith("[统计] song_load_fail", StringComparison.Ordinal)))
            {
                playsOn = true;
                game.RunFor(TimeSpan.FromSeconds(3));
            }
        }
        int exitCode = await game.Exit();

        string[] said = (await game.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A game that plays on may save as it goes, but sets nothing aside; one that refuses writes nothing of the player's.
        // Where the window was is the host's own note, kept like the language beside the save.
        Dictionary<string, byte[]> left = Snapshot(data);
        bool keptFiles = left.Keys.Order().SequenceEqual(kept.Keys.Order());
        bool keptData = keptFiles && kept.All(file => file.Value.SequenceEqual(left[file.Key]));
        bool tracedStacks = log.Concat(said).Any(line => line.Contains("   at ", StringComparison.Ordinal));
        if (playsOn && exitCode != 1 && keptFiles && !tracedStacks)
            return "plays on";
        if (exitCode == 1 && keptData && !tracedStacks && said is [var reason]
            && reason.Contains($"bundles/{damaged.Bundle}", StringComparison.Ordinal) && reason.Contains(damaged.Word, StringComparison.Ordinal))
            return "refused";
        return $"exit {exitCode}, {(playsOn ? "plays on" : "never played")}, {(keptData ? "kept" : keptFiles ? "rewrote" : "lost")} data,"
            + $" {log.Count(line => line.StartsWith("error", StringComparison.Ordinal))} errors, {(tracedStacks ? "stacks" : "no stacks")}:"
            + $" {string.Join(" / ", said.Take(2))}"
            + $" {string.Join(", ", kept.Keys.Except(left.Keys).Select(file => "-" + Path.GetRelativePath(data, file)))}"
            + $" {string.Join(", ", left.Keys.Except(kept.Keys).Select(file => "+" + Path.GetRelativePath(data, file)))}";
    }

    /// <summary>Links the built program's files, which are never written, and leaves the one bundle damaged.</summary>
    private static void CopyInstall(string copy, string bundle, string damage)
    {
        using (Process link = Process.Start("cp", ["-al", AppContext.BaseDirectory + ".", copy]))
            link.WaitForExit();
        string path = Path.Combine(copy, "bundles", bundle);
        byte[] whole = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == "cut short")
            File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
        else if (damage == "zeroed")
            File.WriteAllBytes(path, new byte[whole.Length]);
    }

    private static void CopyFolder(string from, string to)
    {
        using Process copy = Process.Start("cp", ["-r", from, to]);
        copy.WaitForExit();
    }

    // The game is killed as it plays on, at times while it saves: the draft that the kill cuts short is no file of the
    // player's, and the next start removes it.
    private static Dictionary<string, byte[]> Snapshot(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) is not ("analytics.jsonl" or "preferences.json" or WindowPlacement.FileName))
        .Where(file => Path.GetExtension(file) != ".tmp")
        .ToDictionary(file => file, File.ReadAllBytes);

    private sealed record Case(string Bundle, string Damage, string Locale, string Word);
}

/*
 * Starts this program again as a victim process, which saves and imports in two threads and prints
 * a line after each finished piece of work. Kill reads those lines, ends the victim at a varying
 * moment and returns everything it had reported. All rounds share one data folder and one growing
 * list of reports, so a loss is noticed even if it shows only rounds later. AssertNothingIsLost
 * compares that list with what can be loaded from disk.
 */
using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>Kills a process that saves and imports without a break, and looks for everything that it had reported done.</summary>
public sealed class SuddenDeathTests
{
    /// <summary>
    /// Prefixes of the victim's lines. Two end in a space, so that cutting off the prefix leaves
    /// just the value: "saved 12" gives "12".
    /// </summary>
    private const string Started = "started", Saved = "saved ", Imported = "imported ";

    private static string Original => Path.Combine(Platform.DataFolder, "original.wav");

    private static string SongFolder => Path.Combine(Platform.DataFolder, "MySongs");

    [Fact]
    public void Being_killed_loses_no_progress_and_no_song() => Stage.Run(stage => KillRepeatedly(stage, times: 20));

    [Fact(Explicit = true)]
    public void Nor_does_being_killed_two_hundred_times() => Stage.Run(stage => KillRepeatedly(stage, times: 200));

    /// <summary>
    /// The number of rounds should be even, so that the last wreck is checked too. The original has
    /// to be written before the first victim starts, as every import copies it.
    /// </summary>
    private static void KillRepeatedly(Stage stage, int times)
    {
        new DrumLoop(30, 8000, 1).WriteWav(Original);
        // A fixed seed draws the same waits in each run, though the exact moment of death still
        // varies with the machine.
        var dice = new Dice(7);
        List<string> reports = [];
        for (int round = 1; round <= times; round++)
        {
            reports.AddRange(Kill(afterImports: dice.Range(0, 3), TimeSpan.FromMilliseconds(dice.Range(0, 60))));

            // Looking also tidies up. Every other wreck is left for the next process, which may die while it does so.
            if (round % 2 == 0)
                AssertNothingIsLost(reports);
        }

        var store = new MySongsManager(Platform.DataFolder);
        string digest = FileUtils.Digest(Original);
        // Needed because the check of all songs below would pass on an empty list.
        Assert.NotEmpty(store.SongList);
        Assert.All(store.SongList, song =>
        {
            Assert.Equal(digest, FileUtils.Digest(Path.Combine(SongFolder, song.FileName + song.Extension)));
            Assert.NotEmpty(store.LoadMySong(song, seed: 1).Modes.beats);
        });

        // A kill between the copy and its analysis leaves a whole copy, which its load analyses again.
        stage.Log.Excuse("is made again from its copy");
    }

    private static List<string> Kill(int afterImports, TimeSpan andThen)
    {
        using Process victim = Process.Start(Isolation.Prepare<Action>(OnStage, SaveAndImportForEver, Platform.DataFolder))!;
        List<string> reports = [];
        try
        {
            // A null line means that the victim closed its output and so died by itself; its error
            // text then becomes the failure.
            while (!reports.Contains(Started) || Reported(reports, Imported).Count() < afterImports)
            {
                reports.Add(
                    victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException(victim.StandardError.ReadToEnd()));
            }
            Thread.Sleep(andThen);
            // Makes sure that the kill, and not an earlier crash, ends the process.
            Assert.False(victim.HasExited);
        }
        finally
        {
            // Runs after a failure as well, so that no victim goes on writing to the folder.
            // Waiting for the exit lets the rest of its output be read to a definite end.
            victim.Kill();
            victim.WaitForExit();
        }

        // What follows the last line break is half a report at best.
        return [.. reports, .. victim.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]];
    }

    private static void AssertNothingIsLost(List<string> reports)
    {
        UserData data = LoadProgress();
        // More may be saved than was reported, since the kill can fall between a save and its
        // line, but never less. With no reports the bound is 0.
        Assert.True(data.raceCount >= Reported(reports, Saved).Select(int.Parse).DefaultIfEmpty().Max());
        // The victim raises all three by one before each save, so unequal values would mean a save
        // that was only partly written.
        Assert.Equal((data.raceCount, data.raceCount), (data.Diamond, data.GetSongItemDataById(1001).Score));
        Assert.Empty(Directory.GetFiles(Platform.DataFolder, "save.dat.damaged*"));
        // Looks only for reported songs that are missing; songs imported but not yet reported are
        // allowed.
        Assert.Empty(
            Reported(reports, Imported).Except(new MySongsManager(Platform.DataFolder).SongList.Select(song => song.FileName)));
    }

    private static IEnumerable<string> Reported(List<string> reports, string kind) =>
        reports.Where(line => line.StartsWith(kind, StringComparison.Ordinal)).Select(line => line[kind.Length..]);

    /// <summary>
    /// Runs inside the victim and sets up a stage on the data folder handed over by the parent,
    /// before the endless work begins.
    /// </summary>
    private static void OnStage(Action body)
    {
        _ = new Stage(Isolation.DataFolder);
        body();
    }

    private static void SaveAndImportForEver()
    {
        Console.WriteLine(Started);
        new Thread(ImportForEver).Start();
        // Goes on from the progress on disk, so the count keeps rising from victim to victim and
        // the highest report of all rounds remains a valid bound.
        for (UserData data = LoadProgress(); ;)
        {
            data.AddRaceCount();
            data.Diamond++;
            data.UpdateSongDataInfo(1001, score: data.raceCount, star: 1);
            // A failed save must throw here, before the line below can report it as done.
            data.Save(Assert.True);
            Console.WriteLine(Saved + data.raceCount);
        }
    }

    private static void ImportForEver()
    {
        while (true)
        {
            MySongsManager store = MySongsManager.Instance;
            // A new name for each import keeps the picks of different rounds apart.
            string picked = Path.Combine(Platform.DataFolder, $"{Guid.NewGuid()}.wav");
            File.Copy(Original, picked);
            // Printed only once the import has returned. The picked file is deleted afterwards, so
            // the song has to live on in the store's own copy.
            Console.WriteLine(Imported + store.ImportMySong(picked).FileName);
            File.Delete(picked);
        }
    }

    /// <summary>
    /// Loads into a new object each time, so the values come from the disk and not from memory.
    /// </summary>
    private static UserData LoadProgress()
    {
        var data = new UserData();
        data.Load();
        return data;
    }
}

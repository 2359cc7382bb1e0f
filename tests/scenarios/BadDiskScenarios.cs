/*
 * Plays the whole game on a data folder that cannot be written and on a disk that is full, and
 * checks that play, import and settings carry on while the log names what failed. Both scenarios
 * go through DoAllThatWrites, which touches each kind of saving in turn and differs only in the
 * refusal shown for the import. The full disk is a small file system mounted around the game's
 * process, so that scenario is skipped where such a mount cannot be made.
 */
using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>A disk that takes nothing is named in the log, and costs the player nothing but the saving.</summary>
public sealed class BadDiskScenarios
{
    [Fact]
    public void A_data_folder_that_cannot_be_written_does_not_stop_the_game()
    {
        // Permissions would not stop the superuser, but nobody can make a folder inside a file.
        using var home = new TempFolder();
        File.WriteAllText(home["file"], "");
        Scenario.Play(game =>
        {
            game.Boot();
            DoAllThatWrites(game, ImportMySongException.UnknownErrorKey);
            string[] complaints = ["Load user data failed", "Inner:", "StackTrace:", "imported songs cannot be used"];
            foreach (string complaint in complaints)
            {
                game.Log.Expect(complaint);
            }
        }, home["file/Corvane"]);
    }

    [Fact]
    public void Nor_does_a_full_disk_and_saving_catches_up_once_there_is_room()
    {
        using var data = new TempFolder();
        Scenario.Play(game =>
        {
            // Saved while there is still room, so that a good file exists for the later failures
            // to threaten.
            Scenario.Save(saved => saved.Diamond = 7);
            string ballast = Path.Combine(Platform.DataFolder, "ballast");
            // One megabyte does not fit into 256 KB. The write throws, but what it managed to put
            // down stays and fills the disk.
            Assert.Throws<IOException>(() => File.WriteAllBytes(ballast, new byte[1 << 20]));
            game.Boot();
            DoAllThatWrites(game, "common.text.import.nospace");
            // Failed saves must leave the earlier file whole: the 7 diamonds can still be read.
            Assert.Equal(7, Stage.Saved().Diamond);

            // Home tries again now and then, not on every frame.
            int failures = game.Log.Messages.Count(FailedToSave);
            game.StepFor(12);
            // Only the failures of these 12 seconds count. None would mean that saving had been
            // given up, and hundreds that it was tried on each frame.
            Assert.InRange(game.Log.Messages.Count(FailedToSave) - failures, 1, 3);
            game.Log.Expect("Save user data failed");

            File.Delete(ballast);
            game.StepFor(6);
            // The run earned diamonds that lived only in memory until now; after 6 seconds with
            // room on the disk, the saved number has to match them.
            Assert.True(game.Progress.Diamond > 7);
            Assert.Equal(game.Progress.Diamond, Stage.Saved().Diamond);
        }, data.Path, OnSmallDisk(data.Path));
    }

    /// <param name="game">The player.</param>
    /// <param name="importRefusal">What the player is told of the import.</param>
    private static void DoAllThatWrites(Scenario game, string importRefusal)
    {
        game.Swipe();
        game.PlayTo(15);
        game.PlayOn(Flying.Crashing);
        game.StepUntil(() => game.State is GameResultState { IsInteractable: true }, patience: 60);
        game.Press(Key.Back);
        game.WaitFor<StartView>();

        // The song lies in a folder outside the game's data, so the import can read its source and
        // fails only when it has to store it.
        using var music = new TempFolder();
        game.Choose("songs.tab.self");
        game.Host.NextFileChoice = new FileChoice([new DrumLoop(31, 8000, 1).WriteWav(music["Loop.wav"])]);
        game.Choose("self.import");
        Assert.IsType<ImportFailPanel>(game.AwaitImport());
        Assert.True(game.Sees(Scenario.Text(importRefusal)));
        game.Press(Key.Back);

        game.Choose("home.nav.settings", "settings.language");
        game.Tap("Español");
        game.Step();
        // The new language shows at once, even though the choice cannot be written to the
        // preferences.
        Assert.True(game.Sees("Tienda"));

        game.Log.Expect("Save user data failed");
        game.Log.Expect("The preferences could not be saved");
        game.Log.Expect("Analytics events cannot be written");
    }

    private static bool FailedToSave(string message) => message.Contains("Save user data failed");

    /// <summary>Mounts a real file system of 256 KB that only the game's process sees.</summary>
    private static string[] OnSmallDisk(string folder)
    {
        // The shell takes the first word after its script as $0 and the rest as "$@", so exec
        // replaces it with the given command and arguments, inside the namespace where the mount
        // exists.
        string[] launcher = ["unshare", "-rm", "sh", "-c", $"mount -t tmpfs -o size=256k none '{folder}' && exec \"$0\" \"$@\""];
        // The platform is asked first, so unshare is not started elsewhere. The launcher is then
        // tried with the harmless command "true", as a Linux system may still forbid such
        // namespaces.
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Works([.. launcher, "true"]), "A full disk needs Linux's user namespaces.");
        return launcher;

        static bool Works(string[] command)
        {
            using Process trial = Process.Start(command[0], command[1..]);
            // The exit code can be read only once the process has ended.
            trial.WaitForExit();
            return trial.ExitCode == 0;
        }
    }
}

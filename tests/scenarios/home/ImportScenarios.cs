/*
 * Drives the import of a player's own songs through a simulated game: the file picker, the video
 * that earns a credit, the loading and result panels, the list, and the run that plays the song.
 * OpenSelf sets the credits and opens the tab of own songs, ComeBackToSelf does the same after a
 * restart without touching what was saved, and BeginLongImportAndLeaveIt leaves an import running
 * with its panel closed. Scenarios that span a restart pass one data folder to two plays. Stall
 * swaps a stored copy for a named pipe, to show how the game behaves while a file does not open.
 */
using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>The player's own songs, from the file picker to a run.</summary>
public sealed class ImportScenarios
{
    /// <summary>
    /// At 31 seconds the loop passes the length check that the 29-second variant below fails. The
    /// low rate and the single channel keep the files small, and the scenarios derive their
    /// variants from it by changing one property.
    /// </summary>
    private static readonly DrumLoop Song = new(31, Rate: 22050, Channels: 1);

    /// <summary>
    /// Evaluated anew at each use, so an assertion sees the list as it stands then. The names carry
    /// no extension.
    /// </summary>
    private static IEnumerable<string> Imported => MySongsManager.Instance.SongList.Select(song => song.FileName);

    [Fact]
    public void A_video_earns_an_import_which_is_played_and_still_listed_after_a_restart()
    {
        // Both plays share this folder, while the picked file lies in one that is disposed of with
        // the first play. The second play can therefore list the song only from what the import
        // stored.
        using var data = new TempFolder();
        Scenario.Play(game =>
        {
            using var music = new TempFolder();
            // Without a credit the import leads to a video first. The video earns one credit and
            // the import spends it, so the count goes from 0 to 1 and back to 0.
            OpenSelf(game, credits: 0);
            game.Host.NextFileChoice = new FileChoice([Song.WriteWav(music["Night drive.wav"])]);
            game.Choose("self.import");
            game.WatchVideo();
            Assert.IsType<ImportSuccessPanel>(game.AwaitImport());
            Assert.Equal(0, game.Progress.ImportSongCount);

            game.Choose("song.play");
            game.WaitFor<GameReadyView>();
            Assert.True(game.Sees("Night drive"));
        }, data.Path);

        Scenario.Play(game =>
        {
            ComeBackToSelf(game);
            Assert.True(game.Reaches("Night drive"));
            Assert.Equal(0, game.Progress.ImportSongCount);
        }, data.Path);
    }

    [Fact]
    public void Every_failure_gives_its_reason_and_keeps_the_credit_and_the_store() => Scenario.Play(game =>
    {
        using TempFolder music = new(), other = new();
        // The first two rows below collide with this song. The same file again is alreadyimported,
        // whereas a loop with clicks under the same name, from the other folder, has different
        // content and is a filenameduplicate.
        MySongsManager.Instance.ImportMySong(Song.WriteWav(music["Kept.wav"]));
        // Two text files that fail in different ways: the .mp3 ends as unknownerror, the .ogg as
        // timetooshort.
        File.WriteAllText(music["Noise.mp3"], "not music");
        File.WriteAllText(music["Notes.ogg"], "not offered");
        (string Path, string Reason)[] failures =
        [
            (music["Kept.wav"], "alreadyimported"),
            ((Song with { Clicks = true }).WriteWav(other["Kept.wav"]), "filenameduplicate"),
            ((Song with { Seconds = 29 }).WriteWav(music["Short.wav"]), "timetooshort"),
            (music["Notes.ogg"], "timetooshort"),
            (music["Noise.mp3"], "unknownerror"),
            ((Song with { Level = 0 }).WriteWav(music["Silence.wav"]), "unknownerror"),
            (music["Gone.wav"], "missing"),

            // The superuser may read any file, but nobody reads a folder as one.
            (Directory.CreateDirectory(music["Folder.wav"]).FullName, "noaccess"),
        ];

        // The picker is first opened with no choice set and then as unavailable. Neither may use
        // up the credit, which the imports after them still need.
        OpenSelf(game, credits: 1);
        game.Choose("self.import");
        game.Host.NextFileChoice = FileChoice.Unavailable;
        game.Choose("self.import");
        Assert.True(game.Sees(Scenario.Text("float.text.noPicker")));

        // Every round closes its panel, so that the next import can start from the page. One
        // credit serves all eight rows because no failure spends it.
        foreach ((string path, string reason) in failures)
        {
            ImportResultPanel panel = Assert.IsType<ImportFailPanel>(game.Import(path));
            Assert.Equal(
                (Path.GetFileNameWithoutExtension(path), Scenario.Text($"common.text.import.{reason}")),
                (panel.txtSongName.Text, panel.descLabel.Text));
            game.Choose("import.ok");
        }

        Assert.Equal(1, game.Progress.ImportSongCount);
        Assert.Equal(["Kept"], Imported);
    });

    /// <summary>
    /// The first name mixes format braces, markup, Chinese characters and dots that could pass for
    /// the start of an extension. The second is 11 characters repeated 20 times, 220 in all, which
    /// with ".wav" makes 224 and stays under the usual limit of 255 for a file name.
    /// </summary>
    [Theory]
    [InlineData("a. {0} {x} <b>bold<color=red> 夜航 v1.2", 1)]
    [InlineData("letters ten", 20)]
    public void An_awkward_name_imports_shows_and_plays(string words, int repeats) => Scenario.Play(game =>
    {
        using var music = new TempFolder();
        string name = string.Concat(Enumerable.Repeat(words, repeats));
        OpenSelf(game, credits: 1);
        Assert.Equal(name, game.Import(Song.WriteWav(music[$"{name}.wav"])).txtSongName.Text);
        game.Press(Key.Back);
        game.WaitFor<GameReadyView>();
        Assert.True(game.Sees(name));
        // The swipe sets the run going, and music time gets past one second only if the imported
        // copy really plays.
        game.Swipe();
        game.StepUntil(() => game.MusicTime > 1);
    });

    [Fact]
    public void No_second_import_starts_when_the_back_key_has_closed_the_loading_panel() => Scenario.Play(game =>
    {
        using var music = new TempFolder();
        BeginLongImportAndLeaveIt(game, music);
        // Second.wav is never written. Its path only has to be there to be picked, should the tap
        // get through to the picker.
        game.Host.NextFileChoice = new FileChoice([music["Second.wav"]]);
        game.Tap(CanvasPlayer.MiddleOf(Scene.Require<ImportMySong>().btnImport.Node));

        game.AwaitImport();
        // The count of start events is what proves that the tap began nothing. The list alone
        // could not, since importing a file that does not exist would add no song either.
        Assert.Single(game.Events, "p_song_import_start");
        Assert.Equal(["Long"], Imported);
    });

    [Fact]
    public void An_import_that_ends_in_the_shop_is_counted_there_though_the_game_is_closed_before_its_result_shows()
    {
        using var data = new TempFolder();
        Scenario.Play(game =>
        {
            using var music = new TempFolder();
            BeginLongImportAndLeaveIt(game, music);
            game.Choose("home.nav.shop");
            // Stepping advances the game's time, but the import also needs real time to finish, so
            // each check sleeps for 10 ms.
            game.StepUntil(() =>
            {
                Thread.Sleep(10);
                return game.Events.Contains("p_song_import_success");
            }, patience: 120);

            // The credit is spent when the import succeeds, not when its result is shown; that is
            // why closing the game now loses neither the song nor the count.
            Assert.Equal(0, game.Progress.ImportSongCount);
            Assert.False(game.Shows<ImportResultPanel>());
            // The close request is only queued here; the step after it lets the game handle it
            // before the play ends.
            game.Send(InputKind.Close);
            game.Step();
        }, data.Path);

        Scenario.Play(game =>
        {
            ComeBackToSelf(game);
            Assert.True(game.Reaches("Long"));
            Assert.Equal(0, game.Progress.ImportSongCount);
        }, data.Path);
    }

    [Fact]
    public void A_song_whose_file_has_gone_leaves_the_list_when_it_is_played() => Scenario.Play(game =>
    {
        using var music = new TempFolder();
        MySongsManager.Instance.ImportMySong(Song.WriteWav(music["Lost.wav"]));
        OpenSelf(game, credits: 0);
        // Deletes the stored copy and leaves the picked file alone. Single also checks that the
        // import left exactly one .wav in the data folder.
        File.Delete(Directory.GetFiles(game.Host.DataFolder, "*.wav", SearchOption.AllDirectories).Single());

        game.Choose("song.play");
        game.StepUntil(() => !game.Sees("Lost"));
        Assert.True(game.Sees($"{Scenario.Text("common.text.import.failed")}:{Scenario.Text("float.text.FileNotExist")}"));
        Assert.IsType<HomeState>(game.State);
    });

    [Theory]
    [InlineData(".wav", false)]
    [InlineData(".wav", true)]
    [InlineData(".mp3", false)]
    [InlineData(".mp3", true)]
    public void A_copy_that_does_not_open_leaves_the_game_running_and_turns_a_wait_mark_clear_of_its_stars(
        string extension, bool isPlayed) =>
        Scenario.Play(game =>
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A named pipe stands in for a stalled share.");
        using var music = new TempFolder();
        string picked = music[$"Stalled{extension}"];
        MySongsManager.Instance.ImportMySong(extension == ".wav" ? Song.WriteWav(picked) : Song.WriteMp3OrSkip(picked));
        OpenSelf(game, credits: 0);
        // The pipe takes the place of the stored copy only after the import and the opening of the
        // list, so both of those deal with a real file and only the playing meets the stall.
        using var stall = new Stall(Path.Combine(game.Host.DataFolder, "MySongs", Path.GetFileName(picked)));

        SongFace face = game.WaitFor<MySongItemUI>().face;
        game.Tap(isPlayed ? face.btnPlay : face.btnPlaySong);
        game.StepFor(2);
        Assert.Same(CellArt.Wait, face.imgSongState.Sprite);
        Assert.True(game.Sees(Scenario.Text("song.preparing")));
        // The stars are measured once, while the mark is measured again in each of the 60 frames,
        // because its bounds on the screen change as it turns. A single frame could miss the angle
        // at which a corner reaches a star.
        Rect[] stars = [.. face.imgStars.Select(star => Canvases.OnScreen(star.Node))];
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            Rect mark = Canvases.OnScreen(face.imgSongState.Node);
            Assert.All(stars, star => Assert.True(mark.Intersect(star).IsEmpty, $"The wait mark at {mark} covers {star}."));
        }

        Assert.IsType<HomeState>(game.State);

        // Once something answers at the other end, the pipe turns out to hold no song.
        stall.Dispose();
        game.StepUntil(() => !game.Sees("Stalled"));
        Assert.True(game.Sees($"{Scenario.Text("common.text.import.failed")}:{Scenario.Text("float.text.LoadAudioFail")}"));
        Assert.False(HomeMusicManager.Instance.isPlaying);
        game.Log.Expect("is set aside as");
    });

    [Fact]
    public void Songs_that_could_not_be_read_at_first_are_listed_once_the_disk_lets_them() => Scenario.Play(game =>
    {
        using var music = new TempFolder();
        // A manager of its own writes the song to disk, so the game's shared instance does not
        // learn of it through the import and has to read the store.
        new MySongsManager(game.Host.DataFolder).ImportMySong(Song.WriteWav(music["Away.wav"]));
        string store = Path.Combine(game.Host.DataFolder, "MySongs");
        Directory.Move(store, music["store"]);
        // An ordinary file where the folder should be makes the store unusable, while the real one
        // waits under the music folder.
        File.WriteAllText(store, "");

        OpenSelf(game, credits: 0);
        Assert.False(game.Sees("Away"));
        game.Log.Expect("imported songs cannot be used");

        File.Delete(store);
        Directory.Move(music["store"], store);
        // Leaving the tab and coming back makes the game try the store again, without a restart.
        game.Choose("songs.tab.all", "songs.tab.self");
        Assert.True(game.Reaches("Away"));
    });

    [Fact]
    public void Only_the_song_at_hand_keeps_its_file_open() => Scenario.Play(game =>
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Open files are counted in /proc.");
        using var music = new TempFolder();
        // Only the second loop has clicks. With equal content, the second import would be refused
        // as already imported.
        MySongItem[] imported = [.. ((string[])["First", "Second"]).Select(name =>
            MySongsManager.Instance.ImportMySong((Song with { Clicks = name == "Second" }).WriteWav(music[$"{name}.wav"])))];
        game.BootToHome();
        // An imported song, one from the catalogue and another imported one are opened in turn, so
        // a handle kept from either of the first two would show up in the count.
        foreach (Action<StateModuleBase> open in (Action<StateModuleBase>[])[
            menu => menu.GotoGame(imported[0]), menu => menu.GotoGame(Xls.Instance.songDataConfig.GetList()[3]),
            menu => menu.GotoGame(imported[1])])
        {
            open(game.Menu);
            game.WaitFor<GameReadyView>();
            game.Press(Key.Back);
            game.WaitFor<StartView>();
        }

        // Streams that nothing refers to any more may hold their descriptors until they are
        // finalized. Clearing them first leaves only the files that the game still holds.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        string[] songs = [.. Directory.GetFileSystemEntries("/proc/self/fd")
            .Select(link => new FileInfo(link).LinkTarget ?? "")
            .Where(target => target.EndsWith(".wav", StringComparison.Ordinal) || target.Contains("/song-", StringComparison.Ordinal))];
        Assert.Equal("Second.wav", Path.GetFileName(Assert.Single(songs)));
    });

    private static void OpenSelf(Scenario game, int credits)
    {
        // The credits go into the saved data as part of the boot, so the page never shows an older
        // count.
        game.BootToHome(saved => saved.ImportSongCount = credits);
        game.Choose("songs.tab.self");
    }

    /// <summary>After a restart, on whatever was saved.</summary>
    private static void ComeBackToSelf(Scenario game)
    {
        // A plain boot leaves the saved data as it is. The back key then leads from the screen
        // where the boot ends to the start view, which has the tabs.
        game.Boot();
        game.Press(Key.Back);
        game.WaitFor<StartView>();
        game.Choose("songs.tab.self");
    }

    /// <summary>
    /// A named pipe in place of a file, which opens only once a writer comes, as a file on a stalled share does. A game that
    /// waits on it gets its writer after a while, so that the test fails instead of hanging.
    /// </summary>
    private sealed class Stall : IDisposable
    {
        private readonly string _path;
        /// <summary>
        /// Zero until the first Dispose. It is an int so that Interlocked can swap it.
        /// </summary>
        private int _isAnswered;

        public Stall(string path)
        {
            _path = path;
            // mkfifo refuses a path that already exists, so the copy has to go first.
            File.Delete(path);
            using Process maker = Process.Start("mkfifo", [path]);
            maker.WaitForExit();
            // Runs on the thread pool, so the writer still comes when the game's own thread is
            // blocked in opening the pipe.
            Task.Delay(TimeSpan.FromSeconds(15)).ContinueWith(_ => Dispose(), TaskScheduler.Default);
        }

        public void Dispose()
        {
            // The test, its using declaration and the timer may all call this, from different
            // threads, but only the first call opens the pipe. Opening it for writing releases the
            // waiting reader, and closing it at once gives that reader an empty file. A second
            // opening could itself block, with no reader left at the other end.
            if (Interlocked.Exchange(ref _isAnswered, 1) == 0)
                new FileStream(_path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
    }

    /// <summary>Starts an import that takes a while, and closes its loading panel with the back key.</summary>
    private static void BeginLongImportAndLeaveIt(Scenario game, TempFolder music)
    {
        OpenSelf(game, credits: 1);
        // Four minutes of sound keep the import busy long enough for the player to leave it.
        game.Host.NextFileChoice = new FileChoice([new DrumLoop(240).WriteWav(music["Long.wav"])]);
        game.Tap(Scenario.Text("self.import"));
        // The back key must wait for the loading panel, or it would act on the page beneath
        // instead.
        game.StepUntil(game.Shows<ImportLoadingPanel>);
        game.Press(Key.Back);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_that_comes_while_a_song_is_starting_waits_for_the_way_back(bool isInSameFrame) => Scenario.Play(game =>
    {
        using var files = new TempFolder();
        // An empty queue makes pickers stay open until the test takes one out and answers it,
        // which lets the player change tabs and start a song in the meantime.
        game.Host.OpenPickers = [];
        game.BootToHome(saved => saved.ImportSongCount = 1);
        game.Choose("songs.tab.self", "self.import", "songs.tab.all");
        Button play = game.WaitFor<SongItemUI>().face.btnPlay;
        // With false, the tap on play is handled before the answer comes. With true, the answer is
        // given first and the tap follows with no step between, so the game meets both together.
        if (!isInSameFrame)
            game.Tap(play);
        game.Host.OpenPickers.Dequeue().Answer(new FileChoice([new DrumLoop(31, 8000, 1).WriteWav(files["Loop.wav"])]));
        if (isInSameFrame)
            game.Tap(play);
        game.WaitFor<GameReadyView>();
        // No panel may cover the song that is about to start; the result is held back until the
        // back key has led home.
        Assert.False(game.Shows<UIFramework.UIBase>());

        game.Press(Key.Back);
        Assert.IsType<ImportSuccessPanel>(game.AwaitImport());
    });
}

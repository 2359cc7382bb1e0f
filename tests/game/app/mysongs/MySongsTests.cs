/*
 * Tests the store of imported songs, which keeps a copy of the sound, its analysis as JSON and a
 * manifest in the MySongs folder. Pick writes a generated WAV into the data folder as the file a
 * player would choose, and ImportMySong takes it into the store. Tests then change the stored
 * files and call Restart, whose new manager knows just what the disk tells it. Files set aside
 * land in the data folder, not in MySongs, so StoredFiles doesn't count them.
 */
using System.Text.Json;
using Refusal = Corvane.ImportMySongException.ErrorReason;

namespace Corvane.Tests;

public sealed class MySongsTests
{
    /// <summary>
    /// Thirty seconds is the shortest song the store takes; the same loop at 29.9 seconds is
    /// refused as too short.
    /// </summary>
    private static readonly DrumLoop Shortest = new(30, 8000, 1);

    private static string Manifest => Stored("MySongList.manifest");

    [Fact]
    public void Imported_songs_outlast_a_restart_newest_first_and_strays_do_not() => Stage.Run(stage =>
    {
        // Names that could go wrong: dots, format braces and markup, letters beyond ASCII, a name
        // that reaches 255 characters with ".json" added, and the base name of the manifest
        // itself.
        string[] names = ["a. b {0} <i>", "夜曲", new('x', 250), "MySongList"];
        MySongsManager store = Restart();
        foreach (string name in names)
            store.ImportMySong(Pick($"{name}.WAV"));
        string[] files = StoredFiles();
        // The strays are written after the list of files was taken, so the comparison at the end
        // holds only if a restart has removed them.
        foreach (string stray in new[] { "orphan.json", "notes.txt" })
            File.WriteAllText(Stored(stray), "");

        Assert.Equal(store.SongList, Restart().SongList);
        Assert.Equal(names.Reverse(), store.SongList.Select(song => store.LoadMySong(song, seed: 1).levelId));
        Assert.All(store.SongList, song => Assert.Equal((".wav", 32, 30), (song.Extension, song.MD5.Length, song.TotalTime)));
        Assert.Equal(files, StoredFiles());
    });

    [Fact]
    public void A_copy_whose_listing_and_analysis_are_lost_is_listed_and_analysed_again_and_what_may_be_a_song_is_kept()
        => Stage.Run(stage =>
    {
        MySongItem song = Restart().ImportMySong(Pick("Song.wav"));
        byte[] copy = File.ReadAllBytes(Stored("Song.wav"));
        // The first round has no manifest at all, the second one that breaks off in the middle.
        // The analysis is deleted in both, so the copy alone must bring the song back.
        foreach (string? manifest in new[] { null, "{ \"songs\": [" })
        {
            File.Delete(Stored("Song.json"));
            File.Delete(Manifest);
            if (manifest is not null)
                File.WriteAllText(Manifest, manifest);
            // Neither file belongs to an imported song, and Song.mp3 also competes with Song.wav
            // for its name. Both must leave the store with their bytes intact, because they may be
            // somebody's music.
            File.WriteAllBytes(Stored("hand.MP3"), copy);
            File.WriteAllBytes(Stored("Song.mp3"), copy);
            File.SetLastWriteTimeUtc(Stored("Song.mp3"), DateTime.UnixEpoch);

            MySongsManager store = Restart();
            Assert.Equal(Copies([song]), Copies(store.SongList));
            Assert.NotEmpty(store.LoadMySong(store.SongList[0], seed: 1).Modes.beats);
            Assert.Equal(["Song.json", "Song.wav"], StoredFiles().Select(Path.GetFileName).Where(name => name != "MySongList.manifest"));
            Assert.Equal(copy, File.ReadAllBytes(Stored("Song.wav")));
            // Each round sets these names aside again under a higher number, so the last file is
            // the one from this round.
            Assert.All(((string[])["hand.MP3", "Song.mp3"]).Select(name => SetAside(name).Last()), Kept);

        }

        stage.Log.Expect("is made again from its copy");
        stage.Log.Excuse();

        void Kept(string aside) => Assert.Equal(copy, File.ReadAllBytes(aside));
    });

    [Fact]
    public void A_refused_import_leaves_the_store_as_it_was() => Stage.Run(stage =>
    {
        MySongsManager store = Restart();
        store.ImportMySong(Pick("Song.wav"));
        string[] files = StoredFiles();
        // Gives the reason of the refusal, or null when the import failed with another kind of
        // exception. An import that succeeds fails the test.
        Refusal? Import(string path) =>
            (Assert.ThrowsAny<Exception>(() => store.ImportMySong(path)) as ImportMySongException)?.Reason;

        // The same content counts as already imported. Other content under the same name is a
        // duplicate even if the letter case differs, so SONG.wav collides with Song.wav.
        Assert.Equal(Refusal.AlreadyImported, Import(Pick("Song.wav")));
        Assert.Equal(Refusal.FilenameDuplicate, Import(Pick("SONG.wav", Shortest with { Clicks = true })));
        Assert.Equal(Refusal.TimeToShort, Import(Pick("Short.wav", Shortest with { Seconds = 29.9 })));
        Assert.Equal(Refusal.TimeToShort, Import(Pick("Other.ogg")));
        Assert.Null(Import(Pick("Silent.wav", Shortest with { Level = 0 })));

        string cut = Pick("Cut.wav");
        File.WriteAllBytes(cut, File.ReadAllBytes(cut)[..100_000]);
        Assert.Equal(Refusal.TimeToShort, Import(cut));

        // A folder in the place of the manifest's draft makes writing the list fail, late in the
        // import. The files of the new song must then be gone again; the folder itself is not
        // among StoredFiles.
        Directory.CreateDirectory(Stored("MySongList.tmp"));
        Assert.Null(Import(Pick("Unlisted.wav")));
        Assert.Equal(files, StoredFiles());
        Assert.Single(store.SongList);
    });

    [Fact]
    public void Each_seed_lays_a_song_out_anew_with_the_same_sound() => Stage.Run(stage =>
    {
        MySongsManager store = Restart();
        MySongItem song = store.ImportMySong(Pick("Star.wav"));
        SongLevelInfo first = store.LoadMySong(song, seed: 1), second = store.LoadMySong(song, seed: 987_654_321);

        // The seed changes the beats, while the sound is the same object and the hash stays equal.
        // That hash is not simply the one of the song's title.
        Assert.NotEqual(Layout(first), Layout(second));
        Assert.Same(first.Song.audioClip, second.Song.audioClip);
        Assert.Equal(("Star", 30, first.Song.nameHash), (second.Song.SongName, second.Song.GetLength(), second.Song.nameHash));
        Assert.NotEqual(StableHash.Of("Star"), first.Song.nameHash);

        static IEnumerable<(double, int, BeatType)> Layout(SongLevelInfo level) =>
            level.Modes.beats.Select(beat => (beat.time, beat.lane, beat.type));
    });

    [Fact]
    public void A_song_whose_analysis_is_gone_or_damaged_is_analysed_again_from_its_copy_and_kept() => Stage.Run(stage =>
    {
        MySongsManager store = Restart();
        MySongItem song = store.ImportMySong(Pick("Song.wav"));
        byte[] analysis = File.ReadAllBytes(Stored("Song.json"));
        // The third text is well-formed and has all its members, but its lists are empty, and that
        // counts as damaged too.
        string[] damaged = ["", "{}", "{ \"Version\": 1, \"TimePerSample\": 0.01, \"Onsets\": [], \"Energies\": [] }", "{ \"Ver"];
        foreach (string? text in damaged.Prepend(null))
        {
            File.Delete(Stored("Song.json"));
            if (text is not null)
                File.WriteAllText(Stored("Song.json"), text);

            Assert.NotEmpty(store.LoadMySong(song, seed: 1).Modes.beats);
            // Analysing the same copy again must give the same bytes, so a repaired file can't be
            // told from the first one.
            Assert.Equal(analysis, File.ReadAllBytes(Stored("Song.json")));
            Assert.Equal([song], Restart().SongList);
        }

        // The round without a file leaves nothing to set aside, so just the damaged texts count,
        // oldest first. The array needs at least KeptAside entries for this range to be valid.
        Assert.Equal(damaged[^SafeFile.KeptAside..], SetAside("Song.json").Select(File.ReadAllText));
        stage.Log.Expect("is made again from its copy");
        stage.Log.Excuse();
    });

    [Fact]
    public void A_damaged_analysis_that_cannot_be_set_aside_costs_the_song_nothing() => Stage.Run(stage =>
    {
        // A name as long as the disk allows leaves no room for the mark of a file set aside.
        MySongsManager store = Restart();
        MySongItem song = store.ImportMySong(Pick($"{new string('x', 250)}.wav"));
        // 250 characters and ".json" make 255, so a further ".damaged-1" doesn't fit.
        File.WriteAllText(Stored($"{song.FileName}.json"), "{ \"Ver");

        Assert.NotEmpty(store.LoadMySong(song, seed: 1).Modes.beats);
        Assert.Equal([song], Restart().SongList);
        stage.Log.Expect("could not be set aside");
        stage.Log.Excuse();
    });

    [Fact]
    public void A_song_is_dropped_when_its_copy_is_gone_or_damaged_but_not_while_its_files_are_busy() => Stage.Run(stage =>
    {
        MySongsManager store = Restart();
        MySongItem song = store.ImportMySong(Pick("Song.wav"));
        // A file that another handle holds makes the load fail but says nothing about the song, so
        // it must stay listed. The handle is released at the end of each round, before the restart
        // reads the store.
        foreach (string file in new[] { "Song.wav", "Song.json" })
        {
            using FileStream busy = File.Open(Stored(file), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            Assert.ThrowsAny<Exception>(() => store.LoadMySong(song, seed: 1));
        }

        Assert.Equal([song], Restart().SongList);

        // The bytes of the copy that are left, if any, and whether its analysis is.
        (string Name, int? Kept, bool IsAnalysed, string Description)[] faults =
        [
            ("A", null, true, "File Not Exist"), ("C", 4, true, "Load Audio Fail"), ("E", 1000, false, "Load Audio Fail"),
        ];
        foreach ((string name, int? kept, bool isAnalysed, string description) in faults)
        {
            // The level comes from the letter, 0.65 for A, 0.67 for C and 0.69 for E, so the songs
            // differ in content and none is refused as already imported.
            MySongItem broken = store.ImportMySong(Pick($"{name}.wav", Shortest with { Level = name[0] / 100.0 }));
            string copy = Stored($"{name}.wav");
            byte[] left = File.ReadAllBytes(copy)[..(kept ?? 0)];
            File.Delete(copy);
            if (kept is not null)
                File.WriteAllBytes(copy, left);
            if (!isAnalysed)
                File.Delete(Stored($"{name}.json"));

            Assert.Equal(description, Assert.Throws<LoadMySongException>(() => store.LoadMySong(broken, seed: 1)).Description);
            // What is left of a damaged copy is kept outside the store byte for byte; a missing
            // copy leaves nothing to keep.
            if (kept is not null)
                Assert.Equal(left, File.ReadAllBytes(Assert.Single(SetAside($"{name}.wav"))));
        }

        Assert.Equal([song], Restart().SongList);
        // The copy and analysis of Song and the manifest remain; the three dropped songs have left
        // no file behind.
        Assert.Equal(3, StoredFiles().Length);
        stage.Log.Expect("is set aside as");
        stage.Log.Excuse();
    });

    [Fact]
    public void An_entry_that_leads_outside_the_folder_is_ignored() => Stage.Run(stage =>
    {
        MySongItem song = Restart().ImportMySong(Pick("Song.wav"));
        // Both false entries resolve to Song.wav in the data folder, which Pick has written. The
        // file exists, so they must be refused for where they lead and not for a missing file.
        MySongItem[] songs =
            [song with { FileName = "../Song" }, song with { FileName = "x", Extension = "/../../Song.wav" }, song];
        File.WriteAllText(Manifest, JsonSerializer.Serialize(new { songs }));

        Assert.Equal([song], Restart().SongList);
        stage.Log.Expect("Ignoring the imported song");
    });

    [Fact]
    public void A_broken_manifest_is_set_aside_and_rebuilt_from_the_files() => Stage.Run(stage =>
    {
        MySongItem song = Restart().ImportMySong(Pick("Song.wav"));
        string twice = JsonSerializer.Serialize(new { songs = new[] { song, song } });
        // Text that breaks off, an object without a list, an empty entry and a song listed twice
        // all count as broken, though the last three are valid JSON.
        string[] broken = ["{ \"songs\": [", "{}", "{ \"songs\": [null] }", twice];
        foreach (string text in broken)
        {
            File.WriteAllText(Manifest, text);
            Assert.Equal(["Song.wav"], Copies(Restart().SongList));
            stage.Log.Expect("is rebuilt");
        }

        // This restart reads the manifest that the last round rebuilt. If it were set aside again,
        // the list compared below would shift by one.
        Assert.Equal(["Song.wav"], Copies(Restart().SongList));
        Assert.Equal(broken[^SafeFile.KeptAside..], SetAside("MySongList.manifest").Select(File.ReadAllText));
    });

    [Fact]
    public void A_well_formed_manifest_that_has_lost_or_garbled_an_entry_costs_no_song() => Stage.Run(stage =>
    {
        MySongItem older = Restart().ImportMySong(Pick("Older.wav")), newer = Restart().ImportMySong(Pick("Newer.wav"));
        string[] files = StoredFiles();
        // In turn both entries are missing, the older one, the newer one, and finally the older
        // one has an extension that doesn't fit its copy.
        MySongItem[][] damaged = [[], [newer], [older], [newer, older with { Extension = ".mp3" }]];
        foreach (MySongItem[] songs in damaged)
        {
            File.WriteAllText(Manifest, JsonSerializer.Serialize(new { songs }));
            // Sorted by name, since the order of songs found again is not what is tested: Newer
            // comes before Older.
            Assert.Equal(Copies([newer, older]), Copies(Restart().SongList.OrderBy(song => song.FileName)));
            Assert.Equal(files, StoredFiles());
        }
    });

    [Fact]
    public void No_damage_to_the_manifest_loses_a_song() => Stage.Run(stage =>
    {
        string[] names = ["One", "Two", "三"];
        foreach (string name in names)
            Restart().ImportMySong(Pick($"{name}.wav"));
        (string[] files, byte[] good) = (StoredFiles(), File.ReadAllBytes(Manifest));

        var dice = new Dice(5);
        for (int round = 0; round < 2000; round++)
        {
            // The damage starts from the good bytes each time, so it doesn't pile up over the
            // rounds.
            File.WriteAllBytes(Manifest, Damage.Inflict(good, dice));
            // Except looks for lost names alone; a name that the damage has added doesn't fail the
            // test.
            Assert.False(names.Except(Restart().SongList.Select(song => song.FileName)).Any(), File.ReadAllText(Manifest));
            Assert.Equal(files, StoredFiles());
            // Removes the manifests set aside in the data folder. The live one lies in MySongs,
            // which this search doesn't enter.
            Array.ForEach(Directory.GetFiles(Platform.DataFolder, "MySongList.*"), File.Delete);
        }

        stage.Log.Excuse();
    });

    private static MySongsManager Restart() => new(Platform.DataFolder);

    /// <summary>
    /// The bytes are WAV whatever extension the name has, which is how a test gets a file whose
    /// name and content disagree.
    /// </summary>
    private static string Pick(string name, DrumLoop? loop = null) =>
        (loop ?? Shortest).WriteWav(Path.Combine(Platform.DataFolder, name));

    /// <summary>What a song found on the disk is known by, before a load has read its copy.</summary>
    private static IEnumerable<string> Copies(IEnumerable<MySongItem> songs) => songs.Select(song => song.FileName + song.Extension);

    private static string Stored(string name) => Path.Combine(Platform.DataFolder, "MySongs", name);

    /// <summary>
    /// Sorted by the number after the last dash, because as text 10 would come before 9.
    /// </summary>
    private static IEnumerable<string> SetAside(string name) =>
        Directory.GetFiles(Platform.DataFolder, $"{name}.damaged-*").OrderBy(path => int.Parse(path.Split('-')[^1]));

    private static string[] StoredFiles() => [.. Directory.GetFiles(Stored("")).Order()];
}

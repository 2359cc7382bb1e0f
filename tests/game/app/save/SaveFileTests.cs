/*
 * Tests how UserData is written to and read from the save file: four bytes of length, then a
 * record in .NET's binary serialization format, padded to 65536 bytes when it is small. Veteran
 * builds a player with progress, Load reads the file into a fresh UserData, and Progress turns
 * either into text to compare. The later tests damage, lock or replace the file and check that the
 * player's bytes end up loaded or set aside, and that an unfinished write leaves the old save in
 * force.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;

namespace Corvane.Tests;

public sealed class SaveFileTests
{
    /// <summary>
    /// The serializer leaves out public fields by default, and a value lost from one would then go
    /// unnoticed in Progress.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>A length, then a well-formed record of another kind: a header, the text "abc" and the end.</summary>
    private static readonly byte[] AText = Convert.FromHexString("1B000000" + "0001000000FFFFFFFF0100000000000000" + "0601000000036162630B");

    private static string SavePath => UserDataUtil.savePath;

    [Fact]
    public void Everything_that_is_saved_comes_back() => Stage.Run(stage =>
    {
        // Without a file, Load gives a new user and doesn't create one.
        Assert.True(Load().isNewUser);
        Assert.False(File.Exists(SavePath));

        UserData veteran = Veteran();
        veteran.Save();
        Assert.False(veteran.isDirty);
        Assert.Equal(65536, new FileInfo(SavePath).Length);
        Assert.Equal(Progress(veteran), Progress(Load()));

        // 5000 songs don't fit into 65536 bytes, which would leave about 13 for each, so this save
        // has to grow beyond the usual size.
        for (int id = 0; id < 5000; id++)
            veteran.UpdateSongDataInfo(id, id, 1);
        veteran.Save();
        Assert.Equal(Progress(veteran), Progress(Load()));
    });

    [Fact]
    public void The_record_has_its_members_in_order_and_its_maps_as_standard_dictionaries()
    {
        // Skips the four bytes of length, which are not part of the record.
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Veteran().WriteToBuffer()[4..]));

        Assert.Equal(
            "version raceCount dicSongData dicMySongData dicSkinData settings playerSkinId worldSkinId diamond gameItemCount "
            + "importSongCount lastPlaySong",
            string.Join(' ', root.MemberNames));
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], root.GetClassRecord("dicSongData")!.MemberNames);
        Assert.True(root.GetClassRecord("dicMySongData")!.TypeNameMatches(typeof(Dictionary<string, MySongData>)));
    }

    [Fact]
    public void Foreign_type_names_load_and_settings_that_are_no_numbers_read_as_defaults() => Stage.Run(stage =>
    {
        UserData veteran = Veteran();
        (veteran.settings.MusicVolume, veteran.settings.Sensitivity) = (float.NaN, float.PositiveInfinity);
        File.WriteAllBytes(SavePath, Rename(veteran.WriteToBuffer(), "Corvane", "Another"));

        UserData loaded = Load();
        // NaN and infinity have no nearest valid value, so they become the defaults 0.8 and 1,
        // while the rest of the save is kept.
        Assert.Equal((250, 0.8f, 1f), (loaded.Diamond, loaded.settings.MusicVolume, loaded.settings.Sensitivity));
    });

    /// <summary>
    /// The delay is held between -100 and 100 and the sensitivity between 0.1 and 5, so -2 becomes
    /// 0.1 and 40 becomes 5.
    /// </summary>
    [Theory]
    [InlineData(99_999, -2f, 100, 0.1f)]
    [InlineData(-99_999, 40f, -100, 5f)]
    public void Values_that_the_game_could_not_have_set_are_brought_into_its_range_when_read(
        int delay, float sensitivity, int keptDelay, float keptSensitivity) => Stage.Run(stage =>
    {
        UserData wild = Veteran();
        (wild.settings.MusicDelayMS, wild.settings.Sensitivity) = (delay, sensitivity);
        (wild.GetSongItemDataById(1001).Star, wild.GetSongItemDataById(1002).Score) = (200, -5);
        wild.GetMySongDataByName("夜曲 {1}").Star = 255;
        (wild.GetSongItemDataById(1003).Id, wild.GetSkinDataById(3).Id) = (4711, 4712);
        // Set by reflection, since the test needs a negative count and AddRaceCount can't give
        // one.
        typeof(UserData).GetProperty(nameof(UserData.raceCount))!.SetValue(wild, -4);
        wild.Save();

        UserData loaded = Load();
        Assert.Equal((keptDelay, keptSensitivity), (loaded.settings.MusicDelayMS, loaded.settings.Sensitivity));
        // The 200 stars of song 1001 are cut to 3, and they are the whole sum: the imported song's
        // stars, also cut to 3, are not added to it.
        Assert.Equal((3, 3, 0), (loaded.GetSumStars(), loaded.GetMySongDataByName("夜曲 {1}").Star, loaded.raceCount));
        Assert.Equal(0, loaded.GetSongItemDataById(1002).Score);
        // The key under which an entry is stored wins over the Id inside it.
        Assert.Equal((1003, 3), (loaded.GetSongItemDataById(1003).Id, loaded.GetSkinDataById(3).Id));
    });

    [Fact]
    public void An_unusable_file_is_set_aside_before_a_new_save_replaces_it_and_the_newest_few_are_kept() => Stage.Run(stage =>
    {
        byte[] good = Veteran().WriteToBuffer();
        // Among these are an empty file, lengths of 0, -1 and 2147483647, a record cut short, two
        // with a misspelt member, and a valid record of the wrong kind.
        byte[][] unusable =
        [
            [], [1, 2, 3], new byte[65536], [255, 255, 255, 255, 1], [255, 255, 255, 127, 1], good[..900],
            Rename(good, "diamond", "emerald"), Rename(good, "KeyValuePairs", "KeyValueParis"), AText,
        ];
        foreach (byte[] file in unusable)
        {
            File.WriteAllBytes(SavePath, file);
            Assert.True(Load().isNewUser);
            // The second load must not set the same file aside again, or the list compared below
            // would hold duplicates.
            Assert.True(Load().isNewUser);
        }

        Assert.Equal(unusable[^SafeFile.KeptAside..], SetAsideFiles().Select(File.ReadAllBytes));
        stage.Log.Excuse();
    });

    [Fact]
    public void A_file_that_cannot_be_opened_is_kept_too() => Stage.Run(stage =>
    {
        Veteran().Save();
        // Load fails while the file is held and gives a new user, whose Save must move the unread
        // file away before it writes.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Load().Save();

        // Putting the kept file back and finding 250 diamonds shows that the old progress was
        // whole.
        File.Move(Assert.Single(SetAsideFiles()), SavePath, overwrite: true);
        Assert.Equal(250, Load().Diamond);
        stage.Log.Expect("Load user data failed");
        stage.Log.Excuse();
    });

    [Fact]
    public void A_failed_or_interrupted_write_leaves_the_old_progress_and_the_data_dirty() => Stage.Run(stage =>
    {
        UserData data = Veteran();
        data.Save();
        data.Diamond = 999;
        string draft = Path.ChangeExtension(SavePath, ".tmp");

        // A folder in the place of the draft makes the write fail. The data stays dirty, so a
        // later save can still write it, and it is no longer busy.
        Directory.CreateDirectory(draft);
        data.Save(saved => Assert.False(saved));
        stage.Log.Expect("Save user data failed");
        Assert.Equal((true, false, 250), (data.isDirty, data.IsBusy, Load().Diamond));

        Directory.Delete(draft);
        // Drafts as an interrupted write leaves them: empty, partial or complete. Load ignores
        // even the complete one.
        foreach (int written in new[] { 0, 700, 65536 })
        {
            File.WriteAllBytes(draft, data.WriteToBuffer()[..written]);
            Assert.Equal(250, Load().Diamond);
        }

        // A second save is started from the callback of the first, so the first must no longer
        // block it by then.
        data.Save(saved => data.Save(Assert.True));
        Assert.Equal(999, Load().Diamond);
    });

    [Fact]
    public void Any_damaged_save_is_either_loaded_or_kept() => Stage.Run(stage =>
    {
        byte[] buffer = Veteran().WriteToBuffer();
        // Cuts off the padding, so the damage hits the length and the record and not the empty
        // rest.
        byte[] good = buffer[..(4 + BitConverter.ToInt32(buffer))];
        var dice = new Dice(4);
        for (int round = 0; round < 3000; round++)
        {
            byte[] damaged = Damage.Inflict(good, dice);
            File.WriteAllBytes(SavePath, damaged);
            UserData data = Load();

            // Holds for a save that was read and for the defaults that replace an unreadable one.
            Assert.True(data is { isLoaded: true, IsBusy: false, Diamond: >= 0, settings.MusicVolume: >= 0 and <= 1 });
            Assert.NotEmpty(data.WriteToBuffer());
            // With nothing set aside, the save file itself must still hold the damaged bytes, so
            // Load may not rewrite it. Two kept files would throw here.
            string kept = SetAsideFiles().SingleOrDefault(SavePath);
            Assert.Equal(damaged, File.ReadAllBytes(kept));
            // Leaves the folder without kept files, so the next round again finds one at most.
            File.Delete(kept);
        }

        stage.Log.Excuse();
    });

    /// <summary>
    /// The values differ from the defaults where a default would hide a loss, such as volume 0.3
    /// against 0.8. Other tests rely on the 250 diamonds and on songs 1001 and 1002.
    /// </summary>
    private static UserData Veteran()
    {
        var data = new UserData();
        data.SetDefaults();
        (data.Diamond, data.GameItemCount, data.ImportSongCount) = (250, 4, 1);
        (data.playerSkinId, data.worldSkinId, data.lastPlaySong) = (3, 2, 1002);
        (data.settings.MusicVolume, data.settings.EffectsVolume, data.settings.Sensitivity) = (0.3f, 0.6f, 1.4f);
        (data.settings.HighQuality, data.settings.vibrationsEnabled, data.settings.MusicDelayMS) = (true, false, -40);
        data.AddRaceCount();
        data.UpdateSongDataInfo(1001, 52000, 3);
        data.ChangeFavSongState(new SongDataDef { Id = 1002 }, true);
        data.UpdateMySongDataInfo("夜曲 {1}", 900, 2);
        data.GetSkinDataById(3).VideoCount = 2;
        return data;
    }

    private static UserData Load()
    {
        var data = new UserData();
        data.Load();
        return data;
    }

    private static string Progress(UserData data)
    {
        // The flag tells whether a save is due and is not progress, so it must not make two equal
        // players differ. This changes the data passed in.
        data.isDirty = false;
        return JsonSerializer.Serialize(data, WithFields);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so the binary parts survive. Both names
    /// must be equally long, because the record stores the length of its strings.
    /// </summary>
    private static byte[] Rename(byte[] save, string name, string other) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(save).Replace(name, other));

    private static IEnumerable<string> SetAsideFiles() =>
        Directory.GetFiles(Platform.DataFolder, "save.dat.*-*").OrderBy(path => int.Parse(path.Split('-')[^1]));
}

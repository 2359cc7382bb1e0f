/*
 * Checks how a text chart is read, turned into level XML and loaded as beats and modes, and how
 * bad charts are reported. Save puts the text in the stage's data folder, and ChartParser and
 * ModesDataSerializer carry it from there to a playable level. Faults fall into two groups: an
 * unreadable chart already fails in the ChartSongData constructor, while a broken playing rule is
 * logged and stops the conversion only if the caller asks for that. A run of random damage checks
 * that nothing falls outside these outcomes.
 */
using System.Text;
using static Corvane.Music.EntityType;

namespace Corvane.Tests;

public sealed class ChartTests
{
    /// <summary>
    /// The blank last line leaves a line break at the end of the constant, so data lines can be
    /// appended directly.
    /// </summary>
    private const string Header = """
        ignored
        *---- HEADER FIELD
        #TITLE Two Words
        #RANK
        #BPM 120
        #WAV0A star.wav
        *---- MAIN DATA FIELD

        """;

    /// <summary>
    /// A data line names a measure in three digits and a channel in two, then lists two-character
    /// notes spread evenly over the measure, with 00 as a gap. At 120 BPM a measure lasts 2 s, so
    /// the notes of #00112:010002 fall at 2 and 3.333 s.
    /// </summary>
    private const string Song = Header + """
        #00002:05
        #00112:010002
        #00111:0a
        #00253:0001
        #00353:0A00
        #00416:0B03030C
        #00518:0607040809
        #00615:0A
        """;

    [Fact]
    public void A_chart_text_becomes_a_level() => Stage.Run(stage =>
    {
        string path = Save(Song);
        var chart = new ChartSongData(path);
        ModesData level = ModesDataSerializer.Load(ChartParser.CreateLevelXml(path, throwWhenError: true));

        Assert.Equal(("Two Words", "star.wav", 120), (chart.Title, chart.WavList["0A"], level.Bpm));
        // Measure 4 starts at 8 s and is split into four: 0B starts the flight at 8 and 0C ends it
        // at 9.5.
        Assert.Equal([("Line", 0), ("Fly", 8), ("Line", 9.5)], level.ModesInTime.Select(mode => (mode.name, mode.StartAtTime)));
        // The list is complete, so #00002:05 and #00111:0a add no beats, and the flight marks
        // become modes instead.
        Assert.Equal(
            [
                (2f, 3, PickupDefault), (3.333f, 3, Obstacle), (5, 1, PickupDefault), (8.5f, 0, PickupDefault),
                (9, 0, PickupDefault), (10, 1, BoostStart), (10.4f, 1, BoostEnd), (10.8f, 1, EntityType.Jump),
                (11.2f, 1, RotateLeft), (11.6f, 1, RotateRight),
                (12, 2, EntityType.Star),
            ],
            level.beats.Select(beat => ((float)beat.time, beat.lane, beat.color)));
        // The hold starts halfway through measure 2, at 5 s, and is closed at the start of measure
        // 3, at 6 s, hence the length of 1.
        Assert.Equal(1, Assert.Single(level.beats, beat => beat.type == BeatType.Strum).length);
    });

    [Fact]
    public void A_chart_is_paired_with_its_music_unless_it_has_no_beats() => Stage.Run(stage =>
    {
        string chart = Save(Song);
        // The partner is looked up on disk by the shared base name, so nothing is found until
        // song.wav has been written.
        Assert.Null(SongTest.FindMusicPath(chart));
        string music = new DrumLoop(1).WriteWav(Path.ChangeExtension(chart, ".wav"));
        Assert.Equal((music, chart), (SongTest.FindMusicPath(chart), SongTest.FindNotesPath(music)));

        SongLevelInfo? level = SongTest.CreateLevelFromNotesTxt(chart, music);
        Assert.True(level is { levelId: "song", Song: { SongName: "song", manualBpm: 120, mixerGroup.Name: "Music" } });

        // This chart contains only the start and end of a flight. Those are modes and not beats,
        // so no level is made.
        Assert.Null(SongTest.CreateLevelFromNotesTxt(Save(Header + "#00111:0B0C"), music));
        stage.Log.Expect("no beats");
    });

    /// <summary>
    /// Each case breaks one rule and gives the number of beats that survive: a fourth star or a
    /// repeated boost keeps its beats, while an unknown note is dropped. Times in the warnings are
    /// milliseconds, so 3000 is the second half of measure 1.
    /// </summary>
    [Fact]
    public void Each_broken_rule_is_reported_and_its_note_dropped_or_made_harmless() => Stage.Run(stage =>
    {
        (string Data, string Warning, int Beats)[] cases =
        [
            ("#00111:0A0A0A0A", "现在有4个", 4),
            ("#00111:0F", "未知节点 0F", 0),
            ("#00116:01", "Track:1 Wav:01", 0),
            ("#00151:0404", "04 只有 01 和 02 支持长音符. time:2000", 1),
            ("#00111:0C", "0C 还没进入飞行阶段", 0),
            ("#00111:0B0B", "0B 重复进入飞行阶段. time:3000", 0),
            ("#00111:0606", "06 重复进入超加速阶段", 1),
            ("#00111:07", "07 还没进入超加速阶段", 0),
        ];
        foreach ((string data, string warning, int beats) in cases)
        {
            string path = Save(Header + data);
            // The same file is converted twice, strictly to see it refused and then leniently to
            // count what remains.
            var refusal = Assert.Throws<InvalidDataException>(() => ChartParser.CreateLevelXml(path, true));
            Assert.Equal("[song] 有1个错误.", refusal.Message);
            Assert.Equal(beats, ModesDataSerializer.Load(ChartParser.CreateLevelXml(path, false)).beats.Count);
            stage.Log.Expect(warning);
            stage.Log.Expect("有1个错误");
        }
    });

    /// <summary>
    /// In the last two cases a hold is never closed, or its closing note at 2 s lies before its
    /// opening note at 4 s.
    /// </summary>
    [Theory]
    [InlineData("#BPM 120", "不是谱面编辑器")]
    [InlineData("*- HEADER FIELD\n#BPM", "歌曲需要BPM信息")]
    [InlineData("*- MAIN DATA FIELD\n#00111:01", "歌曲需要BPM信息")]
    [InlineData(Header + "#00121:01", "未知的NoteType 2")]
    [InlineData(Header + "#00117:01", "channel")]
    [InlineData(Header + "#00111:010", "two characters")]
    [InlineData(Header + "#00151:01", "存在未结束的长音符")]
    [InlineData(Header + "#00251:01\n#00151:01", "ends before it starts")]
    public void An_unreadable_chart_is_refused_with_the_reason(string text, string reason)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["song.txt"], text);

        Assert.Contains(reason, Assert.ThrowsAny<Exception>(() => new ChartSongData(folder["song.txt"])).Message);
    }

    [Fact]
    public void Any_damaged_chart_is_either_playable_or_refused() => Stage.Run(stage =>
    {
        var dice = new Dice(9);
        string path = Save(Song);
        for (int round = 0; round < 5000; round++)
        {
            File.WriteAllBytes(path, Damage.Inflict(Encoding.UTF8.GetBytes(Song), dice));
            // Record.Exception also catches failed assertions. Their type is not among the three
            // accepted below, so an unplayable level still fails the test.
            Exception? refusal = Record.Exception(() =>
            {
                List<BeatItem> beats = ModesDataSerializer.Load(ChartParser.CreateLevelXml(path, throwWhenError: true)).beats;
                Assert.All(beats, beat =>
                    Assert.True(double.IsFinite(beat.time) && beat is { length: >= 0, lane: >= 0 and <= 4 }));
                Assert.Equal(beats.Order(), beats);
            });
            Assert.True(refusal is null or InvalidDataException or FormatException or ArgumentOutOfRangeException, $"{refusal}");
        }

        // Which warnings appear depends on the damage, so they cannot be listed one by one.
        stage.Log.Excuse();
    });

    /// <summary>
    /// The fixed name makes each call replace the chart before it, and is where the "song" in the
    /// level id and the error text comes from.
    /// </summary>
    private static string Save(string text)
    {
        string path = Path.Combine(Platform.DataFolder, "song.txt");
        File.WriteAllText(path, text);
        return path;
    }
}

/*
 * Checks how Xls reads the game's tables and answers from them. One test runs the loading routine
 * on the shared instance and follows references between the shipped tables. The others fill a
 * fresh Xls, either with songs written in the test or through Read, which swaps a piece of the
 * shipped text for the test's own.
 */
namespace Corvane.Tests;

public sealed class XlsTests
{
    private const string Song = """
        "SortId": "1", "Tag": "2", "CardType": "0", "UnlockType": "0", "UnlockNum": "0", "Hard": "1",
        "TryStart": "12.5", "TryEnd": "30", "Author": "A", "File": "F", "Cover": "", "Unknown": 7
        """;

    private static string Configs => ContentFiles.Text("tables/configs.json");

    [Fact]
    public void The_shipped_tables_load_once_and_refer_only_to_what_exists() => Stage.Run(stage =>
    {
        Xls tables = Xls.Instance;
        Routine loading = Scene.Main.Add(new Node("Boot")).Add(new Boot()).StartRoutine(tables.Load());
        stage.StepUntil(() => loading.IsDone);
        Assert.False(tables.Load().MoveNext());

        Assert.All(tables.shopConfig.GetList(), entry => Assert.NotNull(tables.rewardConfig.GetDefById(entry.Reward)));
        Assert.All(tables.globalSet.newPlayerSongIdList, id => Assert.NotNull(tables.songDataConfig.GetDef(id)));
        Assert.All(Enumerable.Range(0, tables.playerLevelConfig.LevelCount).Skip(1), level =>
        {
            Assert.True(tables.playerLevelConfig.GetDef(level).Speed > tables.playerLevelConfig.GetDef(level - 1).Speed);
            Assert.True(tables.scoreConfig.GetScore(level, 0) > tables.scoreConfig.GetScore(level - 1, 0));
        });
    });

    [Fact]
    public void A_streak_adds_to_the_score_up_to_its_limit()
    {
        // The test's table takes the name Score and the shipped rows continue under the name Old,
        // so the text stays well-formed JSON.
        Xls tables = Read("\"Score\": [", """ "Score": [{ "Id": "1", "Base": "100", "Combo": "10", "Max": "20" }], "Old": [""");

        // Base 100 plus 10 for each hit of the streak: 3 hits give 130, while 25 count as 20 and
        // give 300. Level 1 has no row here and scores 0.
        Assert.Equal(
            [130, 300, 0], new[] { (0, 3), (0, 25), (1, 3) }.Select(hit => tables.scoreConfig.GetScore(hit.Item1, hit.Item2)));
    }

    [Theory]
    [InlineData("0.25", 0.25f)]
    [InlineData("\"0.25\"", 0.25f)]
    [InlineData("\"0,25\"", 0)]
    public void A_ratio_may_be_a_number_or_a_text(string json, float ratio)
    {
        Xls tables = Read("\"scoreToDiamondRatio1\":", $"\"scoreToDiamondRatio1\": {json}, \"old\":");

        Assert.Equal(ratio, tables.globalSet.scoreToDiamondRatio1);
    }

    [Theory]
    [InlineData("""{ "Id": "8" }""", "row 2, column \"Name\": missing")]
    [InlineData("""{ "Id": 8, "Name": "B" }""", "row 2, column \"Id\": expected String")]
    [InlineData("""{ "Id": "x", "Name": "B" }""", "row 2, column \"Id\": \"x\" is not a whole number")]
    [InlineData("""{ "Id": "7", "Name": "B" }""", "row 2, column \"Id\": an earlier row")]
    public void A_fault_names_its_file_table_row_and_column(string row, string place)
    {
        // The faulty row follows a good one with Id 7, so a repeated 7 is blamed on the later row,
        // and rows count from 1.
        var fault =
            Assert.Throws<TableException>(() => Read("\"World\": [", $$""" "World": [{ "Id": "7", "Name": "A" }, {{row}},"""));

        Assert.StartsWith($"configs.json, table \"World\", {place}", fault.Message);
    }

    [Theory]
    [InlineData("  Hip ", new[] { 1 })]
    [InlineData("hiphop", new[] { 1 })]
    [InlineData("hip-hop", new int[0])]
    [InlineData("canción", new[] { 2 })]
    [InlineData("", new[] { 1, 2 })]
    public void Search_ignores_letter_case_and_the_dashes_of_titles(string query, int[] found)
    {
        // Dashes are dropped from titles but not from the query, so "hiphop" finds HIP-HOP while
        // "hip-hop" finds nothing. Blanks around the query don't count, and an empty query matches
        // both songs.
        var tables = new Xls();
        tables.ReadSongs(
            $$"""[{ "SongId": "1", "Name": "HIP-HOP Mix", {{Song}} }, { "SongId": "2", "Name": "CANCIÓN", {{Song}} }]""");

        Assert.Equal(found, tables.songDataConfig.QueryListByLikeName(query).Select(song => song.Id));
    }

    /// <summary>
    /// The first argument must match the shipped text exactly, blanks included: Replace passes over
    /// a missing match in silence, and the test would then read the shipped tables unchanged.
    /// </summary>
    private static Xls Read(string shipped, string replacement)
    {
        var tables = new Xls();
        tables.ReadConfigs(Configs.Replace(shipped, replacement));
        return tables;
    }

    private sealed class Boot : Behaviour;
}

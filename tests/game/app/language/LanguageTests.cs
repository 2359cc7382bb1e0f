/*
 * Follows a text from the language sheet to the player: parsing the CSV, looking up a code in a
 * language, and choosing that language from the system locale or the saved preferences. The tests
 * that touch settings run inside Stage.Run, since they go through the shared LocalSettings
 * instance and the preferences.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Corvane.Globalizer;

namespace Corvane.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void A_sheet_keeps_its_good_lines_and_reports_where_the_others_fail()
    {
        const string Sheet = """
            uid,code,en,hans,hant,es
            1,greet,"Hello, you",你好,妳好,Hola,ignored
            ,note,a,b,c,d
            x,bad,a,b,c,d
            4,short,a,b
            5,greet,Again,,,
            """;
        List<(int, int)> faults = [];
        var texts = StringCollection.FromCSV(
            "", new StringReader(Sheet), fault => faults.Add((fault.spreadsheetRow, fault.spreadsheetCollumnIndex)));
        var table = new LanguageDatabase { languageSetting = new(texts) };

        // Rows count from 1 with the header, columns from 0: the x in the uid column fails at (4,
        // 0), and the short row lacks its column 4. The row with an empty uid is left out without
        // a fault.
        Assert.Equal([(4, 0), (5, 4)], faults);
        // Two rows carry the code greet; GetString answers from the first, GetAllMatches from both
        // in sheet order.
        Assert.Equal(
            ["Hello, you", "你好", "妳好", "Hola"],
            Enum.GetValues<Language>().Select(language => table.GetString("greet", language)));
        Assert.Equal(["Hola", ""], table.GetAllMatches("greet", Language.Spanish));
        Assert.Equal("", table.GetString("note", Language.English));
    }

    [Fact]
    public void Every_shipped_key_is_listed_once_with_the_same_placeholders_in_all_languages()
    {
        var sheet = new StringReader(ContentFiles.Text("texts/LanguageData.csv"));
        var texts = StringCollection.FromCSV("", sheet, fault => Assert.Fail($"Row {fault.spreadsheetRow} cannot be read."));

        Assert.Distinct(texts.Select(entry => entry.code));
        Assert.All(texts, entry =>
        {
            Assert.DoesNotContain("", entry.texts);
            Assert.Single(entry.texts.DistinctBy(Placeholders));
        });

        // Sorting lets a translation change the order of its placeholders: "{1} of {0}" and "{0},
        // {1}" both give "{0}{1}". A missing or repeated one still makes a difference.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order());
    }

    [Theory]
    [InlineData("zh", Language.ChineseSimplified)]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("zh-Hant", Language.ChineseTraditional)]
    [InlineData("es-MX", Language.Spanish)]
    [InlineData("fr-FR", Language.English)]
    [InlineData("", Language.English)]
    public void A_locale_selects_the_nearest_language(string locale, Language language) =>
        Assert.Equal(language, SystemLanguageToSupportedLanguage(locale));

    [Fact]
    public void The_first_start_takes_the_system_language_and_nonsense_reads_as_English() => Stage.Run(stage =>
    {
        // The locale has to be set before the settings are read, because with no saved choice they
        // take the language from it.
        stage.Host.Facts = stage.Host.Facts with { Locale = "zh-TW" };
        selectedLanguage = LocalSettings.Instance.selectedLanguage;
        Assert.Equal("zh-TW", CultureInfo.CurrentCulture.Name);
        Assert.Equal(2, Preferences.GetInt("selectedLanguage"));

        Preferences.SetInt("selectedLanguage", 4);
        // The instance keeps the language it read earlier, so it has to load again to see the
        // changed preference. No language has the value 4.
        LocalSettings.Instance.Load();
        Assert.Equal(Language.English, LocalSettings.Instance.selectedLanguage);
    });

    [Fact]
    public void A_damaged_preferences_file_is_set_aside_before_the_language_is_saved_over_it() => Stage.Run(stage =>
    {
        // The closing brace is missing, so the text doesn't parse, and Save has to move the file
        // away before writing its own.
        const string Damaged = "{ \"selectedLanguage\": 3";
        string preferences = Path.Combine(Platform.DataFolder, "preferences.json");
        File.WriteAllText(preferences, Damaged);

        LocalSettings.Instance.Save();

        Assert.Equal(Damaged, File.ReadAllText(preferences + ".damaged-1"));
        Assert.Contains("selectedLanguage", File.ReadAllText(preferences));
        stage.Log.Expect("The preferences could not be read");
        stage.Log.Expect("set aside as");
    });
}

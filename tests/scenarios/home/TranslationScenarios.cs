/*
 * Checks that the interface can be read in each language, both in the text table and on the
 * running screens. The first test gathers keys from string literals in the source, from labels in
 * the templates and from names put together at run time, then looks up each one. The other tests
 * play the game and inspect the labels that the canvas draws. DottedLiteral serves both sides: it
 * finds keys in the source and recognises a bare key on the screen.
 */
using System.Text.RegularExpressions;
using static Corvane.Globalizer;

namespace Corvane.Tests;

/// <summary>Every screen speaks all four languages.</summary>
public sealed partial class TranslationScenarios
{
    [Fact]
    public void Every_key_in_use_has_a_text_in_all_four_languages() => Stage.Run(stage =>
    {
        StringCollection table = Assets.Get<LanguageDatabase>(LanguageDatabase.Key).languageSetting.stringCollection;
        // A section is the part of a key before its first dot, as "home" in "home.nav.songs".
        // Dotted literals that start with anything else are no keys and are passed over.
        HashSet<string> sections = [.. table.Select(entry => entry.code.Split('.')[0])];
        string[] written =
        [
            .. Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => DottedLiteral().Matches(File.ReadAllText(file)))
                .Where(literal => sections.Contains(literal.Groups["section"].Value))
                .Select(literal => literal.Value.Trim('"')),
        ];
        // One known key proves that the scan works. Had it found nothing, the loop below would
        // still run, but only over the other keys.
        Assert.Contains("float.text.noAds", written);

        foreach (string key in written.Concat(KeysOfTemplates()).Concat(ComposedKeys()).Distinct())
        {
            // A missing entry becomes an empty text, which fails just as a blank one does.
            // SingleOrDefault throws if a language has two entries for the key.
            string[] texts =
            [
                .. Enum.GetValues<Language>()
                    .Select(language => table.FindAll(entry => entry.code == key, language).SingleOrDefault("")),
            ];
            Assert.False(texts.Contains(""), $"\"{key}\" lacks a text.");
            // Grouped by whether they hold {0}, the texts must form one group: three with it and
            // one without make two, and fail.
            Assert.True(
                texts.DistinctBy(text => text.Contains("{0}")).Count() == 1,
                $"A translation of \"{key}\" has lost its placeholder.");
        }
    });

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    [InlineData(Language.ChineseTraditional)]
    [InlineData(Language.Spanish)]
    public void No_menu_cuts_a_text_short_or_shows_a_key(Language language) => Scenario.Play(game => new HomeTour(game, screen =>
    {
        foreach (Label label in Canvases.Visible.Select(shown => shown.Graphic).OfType<Label>())
        {
            // The quotes are added because the pattern demands them around a key.
            Assert.False(
                label.IsTruncated || DottedLiteral().IsMatch($"\"{label.Text}\""), $"{screen} shows \"{label.Text}\" badly.");
        }
    }).Take(language));

    [Theory]
    [InlineData(Language.ChineseSimplified, "完美", "失误")]
    [InlineData(Language.ChineseTraditional, "完美", "失誤")]
    [InlineData(Language.Spanish, "PERFECTO", "FALLO")]
    public void A_run_judges_each_item_in_the_players_language(Language language, string perfect, string miss) =>
        Scenario.Play(game =>
        {
            LocalSettings.SetInt("selectedLanguage", (int)language);
            // Nothing steers here, so the middle item is met and the left one missed. Each check
            // comes shortly after its item.
            game.StartSketch([Sketch.Item(1, Sketch.Middle), Sketch.Item(2.5, Sketch.Left)]);
            game.CoastTo(1.1);
            Assert.True(game.Sees(perfect) && !game.Sees(miss));
            game.CoastTo(2.7);
            Assert.True(game.Sees(miss) && !game.Sees(perfect));
        });

    [Fact]
    public void The_miss_word_keeps_clear_of_its_mark_in_every_language() => Scenario.Play(game =>
    {
        // The second item lies so far off that no new judgement replaces the miss while the
        // languages change.
        game.StartSketch([Sketch.Item(1, Sketch.Left), Sketch.Item(80, Sketch.Middle)]);
        game.CoastTo(1.2);
        HUDPerfectEffect badge = Scene.Require<HUDPerfectEffect>();
        LocalizedLabel word = badge._words[0].Require<LocalizedLabel>();

        // The mark is drawn in the badge's picture, which pops while this runs: so the gap is a share of its width.
        float[] gaps =
        [
            .. Enum.GetValues<Language>().Select(language =>
            {
                selectedLanguage = language;
                word.ApplyStrings();
                game.Step();
                Rect picture = Drawn(badge._quality);
                return (Drawn(word.label).Min.X - picture.Min.X) / picture.Width;
            }),
        ];
        // Indexing by enum value needs languages numbered from 0 without gaps. With English at
        // 0.75, another language may lie between 0.74 and 0.76.
        Assert.All(gaps, gap => Assert.Equal(gaps[(int)Language.English], gap, tolerance: 0.01));

        static Rect Drawn(Graphic graphic) => Canvases.Visible.Single(shown => shown.Graphic == graphic).Area;
    });

    private static IEnumerable<string> KeysOfTemplates() => typeof(UIPath).GetFields()
        .Select(field => ((UIInfo)field.GetValue(null)!).loadPath)
        .Where(key => !string.IsNullOrEmpty(key))
        .Select(key => Assets.Get<Node>(key))
        .Concat([.. RunViews.Templates(), .. HomeScreens.Templates()])
        .Concat([SongCells.Catalogue(), SongCells.Imported(), new AdScreen().Node])
        .SelectMany(template => template.GetAllInChildren<LocalizedLabel>(includeInactive: true))
        .Select(label => label.StringID);

    private static IEnumerable<string> ComposedKeys()
    {
        // The skins below come from the tables that this reads, so it goes first.
        Xls.Instance.ReadConfigs(ContentFiles.Text("tables/configs.json"));
        return
        [
            .. Xls.Instance.rewardConfig.GetListByType(RewardType.Skin).Select(skin => $"skin.{skin.Name}"),
            .. Enum.GetValues<LoadMySongException.ErrorReason>()
                .Select(reason => $"float.text.{new LoadMySongException(reason).Description.Replace(" ", "")}"),
        ];
    }

    /// <summary>
    /// Matches a quoted lower-case section followed by one or more dotted parts made of letters
    /// alone. A part that begins with a listed file extension rules the string out, so "table.json"
    /// is no key.
    /// </summary>
    [GeneratedRegex("""
        (?<!cref=)"(?<section>[a-z]+)(\.(?!json|csv|glsl|html|bin|dat)[A-Za-z]+)+"
        """)]
    private static partial Regex DottedLiteral();
}

namespace Corvane;

/// <summary>Every text of the game, by key and language.</summary>
public sealed class LanguageDatabase : PRDataAsset
{
    public const string Key = "LanguageData";

    public required LanguageSetting languageSetting;

    public LanguageParser parser { get; private set; } = new();

    /// <summary>Builds the table from the translators' sheet, logging the lines that cannot be read.</summary>
    public static LanguageDatabase FromSheet(string csv)
    {
        var texts = StringCollection.FromCSV(Key, new StringReader(csv), error =>
            Log.Error($"{Key}, row {error.spreadsheetRow}, column {error.spreadsheetCollumnIndex}: {error.Message}"));
        return new LanguageDatabase { Name = Key, languageSetting = new LanguageSetting(texts) };
    }

    /// <summary>The text under a key, or the empty text when there is none.</summary>
    public string GetString(string code, Globalizer.Language language)
    {
        languageSetting.stringCollection.TryFindFirst(entry => entry.code == code, language, out string text);
        return parser.Parse(text);
    }

    public IEnumerable<string> GetAllMatches(string code, Globalizer.Language language) =>
        languageSetting.stringCollection.FindAll(entry => entry.code == code, language);

    public void SetParser(LanguageParser parser) => this.parser = parser;

    /// <summary>The authored part of the table.</summary>
    public sealed record LanguageSetting(StringCollection stringCollection);

    /// <summary>Fills in the placeholders of a text that was looked up.</summary>
    public sealed class LanguageParser
    {
        private readonly OrderedDictionary<string, Func<string>> _mappings = [];

        public void Map(string key, Func<string> replacement) => _mappings[key] = replacement;

        public string Parse(string text)
        {
            foreach ((string key, Func<string> replacement) in _mappings)
                text = text.Replace(key, replacement());
            return text;
        }
    }
}

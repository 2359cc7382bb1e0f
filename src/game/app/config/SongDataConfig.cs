/*
 * Builds the catalogue from rows keyed by SongId and finds songs by id, tag or part of a title.
 * The title search folds query and titles alike in the selected language's culture, so its results
 * can depend on that language.
 */
using System.Globalization;

namespace Corvane.Config;

/// <summary>The song catalogue.</summary>
public sealed class SongDataConfig : ListedTable<SongDataDef>
{
    private protected override string IdColumn => "SongId";

    public SongDataDef? GetDef(int id) => map.GetValueOrDefault(id);

    public List<SongDataDef> GetListByTagType(SongTagType tag) => [.. array.Where(def => def.Tag == tag)];

    /// <summary>The songs whose title, without its dashes, contains the text in any letter case.</summary>
    public SongDataDef[] QueryListByLikeName(string text)
    {
        CultureInfo culture = Globalizer.LanguageToCultureInfo(Globalizer.selectedLanguage);
        string query = Fold(text);
        // "Moon-Light" folds to "moon-light" and then "moonlight", so the query " LIGHT" is found
        // at 4. A blank query folds to the empty text, is found at 0 and returns the whole
        // catalogue.
        return Array.FindAll(array, def => culture.CompareInfo.IndexOf(Fold(def.Name).Replace("-", ""), query) >= 0);

        string Fold(string words) => words.ToLower(culture).Trim();
    }

    private protected override SongDataDef ReadRow(int id, TableNode row) => new()
    {
        Id = id,
        SortId = row.Int("SortId"),
        Tag = (SongTagType)row.Int("Tag"),
        CardType = row.Int("CardType"),
        UnlockType = (SongUnlockType)row.Int("UnlockType"),
        UnlockNum = row.Int("UnlockNum"),
        Hard = (SongDegreeType)row.Int("Hard"),
        TryStart = row.Double("TryStart"),
        TryEnd = row.Double("TryEnd"),
        Name = row.Text("Name"),
        Author = row.Text("Author"),
        File = row.Text("File"),
        Cover = row.Text("Cover"),
    };
}

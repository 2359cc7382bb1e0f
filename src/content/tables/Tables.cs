/*
 * Puts two tables and the translations into the catalog; a table's key is also its file name under
 * tables, so the two must change together.
 */
namespace Corvane.Content;

/// <summary>The designers' tables and the translators' sheet.</summary>
public static class Tables
{
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (string key in (string[])[Xls.ConfigsKey, Xls.SongsKey])
            catalog.Add(key, () => new TextAsset(ContentFiles.Text($"tables/{key}")));
        catalog.Add(LanguageDatabase.Key, () => LanguageDatabase.FromSheet(ContentFiles.Text("texts/LanguageData.csv")));
    }
}

/*
 * Adds up file sizes on disk without starting the game: the bundles beside the program, grouped by
 * the prefix of their names, and the archives under artifacts/publish. An archive that has not
 * been made gets no row, so the bench also runs before anything is published.
 */
namespace Corvane.Bench;

/// <summary>What a player downloads: the bundles by kind, and each platform's packed download as the publish script made it.</summary>
internal static class DownloadBench
{
    /// <summary>
    /// Decimal, one million bytes, unlike the 1 &lt;&lt; 20 of the memory benches.
    /// </summary>
    private const double Megabyte = 1e6;
    private const double LargestLinuxDownload = 120;

    /// <summary>
    /// A null limit reports the size without holding it to anything.
    /// </summary>
    private static readonly (string Platform, string Archive, double? Limit)[] Downloads =
    [
        ("Linux", "linux-x64.tar.gz", LargestLinuxDownload),
        ("Windows", "win-x64.zip", null),
        ("macOS", "osx-arm64.tar.gz", null),
    ];

    public static IEnumerable<Measurement> Run()
    {
        FileInfo[] bundles = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "bundles")).GetFiles("*" + Baked.Extension);
        // Only kinds that occur get a row, and ordinal sorting keeps the rows in the same order
        // under any culture.
        foreach (var kind in bundles.GroupBy(KindOf).OrderBy(kind => kind.Key, StringComparer.Ordinal))
            yield return new($"Bundles of {kind.Key}: {kind.Count()}", kind.Sum(file => file.Length) / Megabyte, null, "MB");

        foreach ((string platform, string archive, double? limit) in Downloads)
        {
            var packed = new FileInfo(Repository.PathOf(Path.Combine("artifacts", "publish", archive)));
            if (packed.Exists)
                yield return new($"The packed download for {platform}, as scripts/publish made it", packed.Length / Megabyte, limit, "MB");
        }
    }

    private static string KindOf(FileInfo bundle) => bundle.Name switch
    {
        _ when bundle.Name.StartsWith("song-", StringComparison.Ordinal) => "songs",
        _ when bundle.Name.StartsWith("sky-", StringComparison.Ordinal) => "skies",
        _ => "everything else",
    };
}

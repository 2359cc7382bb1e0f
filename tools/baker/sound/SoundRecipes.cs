namespace Corvane.Baker;

/// <summary>A bundle for each song of the catalogue, with its sound and its chart, and one for all the effects.</summary>
public static class SoundRecipes
{
    private const string Code = "tools/baker/sound";
    private const string Folder = "src/content/songs";
    private const string Studio = $"{Folder}/Studio.score";
    private const string Effects = $"{Folder}/Effects.score";

    internal static IEnumerable<Recipe> All() =>
    [
        .. Songs.Rows().Select(row => new Recipe(
            Songs.BundleOf(row.File),
            [Code, $"{Folder}/{nameof(ChartFile)}.cs", .. ScoreFiles(row.File)],
            bundle => BakeSong(bundle, ScoreReader.Read(ScoreFiles(row.File))))),
        new Recipe(SoundEffects.Bundle, [Code, Effects], BakeEffects),
    ];

    /// <summary>The files that make up a song's score, from the repository's root.</summary>
    public static string[] ScoreFiles(string song) => [Studio, $"{Folder}/{song}.score"];

    private static void BakeSong(BundleWriter bundle, Score score)
    {
        bundle.Add(Songs.ChartEntry, file => ChartFile.Write(file, ChartWriter.Write(score)));
        bundle.Add(Songs.SoundEntry, file => SongCodec.Write(file, score));
    }

    private static void BakeEffects(BundleWriter bundle)
    {
        Score score = ScoreReader.Read(Effects);
        foreach (Section effect in score.Sections)
            bundle.Add(effect.Name, file => WavWriter.Write(file, Synthesiser.RenderEffect(score, effect)));
    }
}

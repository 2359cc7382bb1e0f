namespace Corvane;

/// <summary>The stored analysis of an imported song: what the level generator needs of it.</summary>
internal sealed record SavedSongNotes(int Version, float TimePerSample, float[] Onsets, float[] Energies)
{
    private const int CurrentVersion = 1;

    internal bool MakesALevel =>
        TimePerSample > 0 && Energies.Length >= Onsets.Length
            && Onsets.Count(strength => strength > 0) >= LevelGenerator.FewestOnsets;

    public static SavedSongNotes Of(SpectralFluxAnalyzer analyzer) =>
        new(CurrentVersion, analyzer.TimePerSample, analyzer.Onsets, analyzer.Energies);
}

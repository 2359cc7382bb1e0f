namespace Corvane.Bench;

/// <summary>The songs of the catalogue.</summary>
internal static class Repertoire
{
    public static int[] All => [.. Songs.Rows().Select(row => row.Id)];

    /// <summary>The song with the most items and obstacles in a second.</summary>
    public static int Densest => Songs.Rows().MaxBy(row => DensityOf(Songs.ChartOf(row.File)))!.Id;

    private static double DensityOf(ModesData chart) => chart.beats.Count / chart.GetLastBeatTime();
}

/*
 * Picks percentiles by nearest rank, so a result is one of the measured values and not an average
 * of two.
 */
namespace Corvane.Bench;

/// <summary>Sums up a series of measurements.</summary>
internal static class Statistics
{
    /// <summary>
    /// Of 7 values, 50 percent gives ceiling(3.5) = 4, the fourth smallest, at index 3. An empty
    /// series gives index -1, and throws.
    /// </summary>
    public static double Percentile<T>(this IReadOnlyCollection<T> series, double percent, Func<T, double> value) =>
        series.Select(value).Order().ElementAt((int)double.Ceiling(series.Count * percent / 100) - 1);

    public static double Percentile(this IReadOnlyCollection<double> series, double percent) => series.Percentile(percent, value => value);
}

/*
 * Times pose lookups on a short and a long track, to show whether their cost grows with length,
 * and then what a lookup allocates. Run has Query time both tracks in each round and compares the
 * fastest rounds, which other work on the machine has disturbed least.
 */
using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>Asks for poses at random depths, on world 1's track and on one ten times as long.</summary>
internal static class TrackBench
{
    private const int Queries = 200_000;
    private const int Rounds = 15;

    public static IEnumerable<Measurement> Run()
    {
        Course course = Courses.World1;
        Spline track = course.Lay().spline;
        Spline longTrack = (course with { Radius = 10 * course.Radius, Bends = [.. Enumerable.Repeat(course.Bends, 10).SelectMany(lap => lap)] }).Lay().spline;

        (double Short, double Long)[] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => (Query(track), Query(longTrack)))];
        yield return new("A pose on a track ten times as long, against 1.3 times world 1's", rounds.Min(round => round.Long), 1.3 * rounds.Min(round => round.Short), "ns");

        long before = GC.GetAllocatedBytesForCurrentThread();
        Query(track);
        // The division is of whole numbers, so stray allocations of fewer than 200,000 bytes over
        // the entire query run still count as 0 a pose.
        yield return new("Memory for a pose", (GC.GetAllocatedBytesForCurrentThread() - before) / Queries, 0, "B");
    }

    private static double Query(Spline track)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Queries; i++)
            track.GetRotatedTransform(new Vector3(2, TrackSizes.Hover, Dice.Shared.Range(0, track.totalLength)), 120);
        return Stopwatch.GetElapsedTime(start).TotalNanoseconds / Queries;
    }
}

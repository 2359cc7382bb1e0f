/*
 * Answers the flags meant for helper processes first, then runs the benches and prints each row as
 * it comes.
 */
using Corvane.Bench;

if (args is [Isolation.Flag, var order, ..])
    return Isolation.Obey(order);
if (args is [StartBench.BareFlag])
    return StartBench.OpenBareWindow();

// Prints a table of measurements: those of the benches named as arguments, or of all.
OrderedDictionary<string, Func<IEnumerable<Measurement>>> benches = new()
{
    ["run"] = RunBench.Run,
    ["run-wayland"] = RunBench.RunUnderWayland,
    ["start"] = StartBench.Run,
    ["leaks"] = LeakBench.Run,
    ["home"] = HomeBench.Run,
    ["budget"] = BudgetBench.Run,
    ["analysis"] = AnalysisBench.Run,
    ["track"] = TrackBench.Run,
    ["scene"] = SceneBench.Run,
    ["songs"] = SongBench.Run,
};

Console.WriteLine(Measurement.Header);
bool anyMissed = false;
// Benches run in the dictionary's order, whatever the order of the arguments. A name that matches
// none is passed over without a message.
foreach (Measurement line in benches.Where(bench => args.Length == 0 || args.Contains(bench.Key)).SelectMany(bench => bench.Value()))
{
    Console.WriteLine(line);
    anyMissed |= line.IsMissed;
}

return anyMissed ? 1 : 0;

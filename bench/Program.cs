using Corvane.Bench;

// Prints a table of measurements: those of the benches named as arguments, or of all.
OrderedDictionary<string, Func<IEnumerable<Measurement>>> benches = new()
{
    ["analysis"] = AnalysisBench.Run,
    ["track"] = TrackBench.Run,
    ["scene"] = SceneBench.Run,
};

Console.WriteLine(Measurement.Header);
bool allMet = true;
foreach (Measurement line in benches.Where(bench => args.Length == 0 || args.Contains(bench.Key)).SelectMany(bench => bench.Value()))
{
    Console.WriteLine(line);
    allMet &= line.IsMet;
}

return allMet ? 0 : 1;

/*
 * Measures how long the game takes from process start to its ready line, against a program that
 * opens only a window. Run starts the two in turn, round after round, and sets the game's median
 * against five times the bare one. TimeUntil launches a program, reads its standard output until
 * the awaited line and kills it; OpenBareWindow prints the line awaited from the bare program.
 */
using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Bench;

/// <summary>Starts the game for a new player, turn about with a program that only opens the same window.</summary>
internal static class StartBench
{
    public const string BareFlag = "--bare-window";

    private const string Shown = "shown";
    /// <summary>
    /// Must equal a whole line of the game's output: otherwise TimeUntil reads on until that output
    /// ends, and throws.
    /// </summary>
    private const string ReadyScreenShown = "[统计] b_step_1_start";
    private const int Rounds = 7;

    public static IEnumerable<Measurement> Run()
    {
        using var display = new VirtualDisplay();
        (double Game, double Bare)[] rounds =
        [
            .. Enumerable.Range(0, Rounds).Select(_ => (
                TimeUntil(ReadyScreenShown, display, "Corvane"),
                TimeUntil(Shown, display, "Corvane.Bench", BareFlag))),
        ];
        double bare = rounds.Percentile(50, round => round.Bare);
        return [new("From the start to the ready screen, against 5 times a bare window", rounds.Percentile(50, round => round.Game), 5 * bare, "ms")];
    }

    public static int OpenBareWindow()
    {
        using var window = new GameWindow(Path.Combine(Machine.DataFolder(), WindowPlacement.FileName));
        window.Swap();
        Console.WriteLine(Shown);
        return 0;
    }

    private static double TimeUntil(string line, VirtualDisplay display, string program, params string[] arguments)
    {
        // Each start gets a data folder of its own, so that a round finds nothing saved by an
        // earlier one.
        using var home = new TempFolder();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in display.Variables.Append(new("XDG_DATA_HOME", home.Path)))
            start.Environment[name] = value;

        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        while ((process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{program} ended early.")) != line)
        {
        }

        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}

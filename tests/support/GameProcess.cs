using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>
/// The program started as a player starts it, with a home of its own, in a process that is killed once the test's patience
/// runs out. A program that outstays it ends as killed, which no test takes for a clean exit.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>The program that the build has just made.</summary>
    public static readonly string Built = Path.Combine(AppContext.BaseDirectory, "Corvane");

    private readonly Process _process;
    private readonly CancellationTokenSource _patience;
    private readonly CancellationTokenRegistration _killing;

    /// <param name="display">The variables that send the program to a display.</param>
    /// <param name="home">The player's data folder.</param>
    /// <param name="patience">How long the program may run.</param>
    /// <param name="program">Another copy of the program than the one built.</param>
    /// <param name="folder">The folder that it is started in.</param>
    /// <param name="more">Further variables, where a null one is removed.</param>
    public GameProcess(
        IEnumerable<KeyValuePair<string, string>> display, string home, TimeSpan patience, string? program = null,
        string? folder = null, params (string Name, string? Value)[] more)
    {
        var start = new ProcessStartInfo(program ?? Built)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder ?? "",
        };
        foreach (var (name, value) in display)
            start.Environment[name] = value;
        start.Environment["XDG_DATA_HOME"] = home;
        foreach (var (name, value) in more)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _patience = new CancellationTokenSource(patience);
        _killing = _patience.Token.Register(() => _process.Kill(entireProcessTree: true));

        // Read from the start, so that a program that says much there never waits on a full pipe.
        Errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>All that the program writes to its standard error, once it has closed it.</summary>
    public Task<string> Errors { get; }

    /// <summary>The lines of standard output as they come, until the program closes it or is killed.</summary>
    public async IAsyncEnumerable<string> Output()
    {
        while (await _process.StandardOutput.ReadLineAsync() is { } line)
            yield return line;
    }

    /// <summary>Lets the program run this much longer from now, and no more.</summary>
    public void RunFor(TimeSpan rest) => _patience.CancelAfter(rest);

    /// <summary>Waits for the program to end, reading what is left of its output, and gives its exit code.</summary>
    public async Task<int> Exit()
    {
        await _process.StandardOutput.ReadToEndAsync();
        await Errors;
        await _process.WaitForExitAsync();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        // Waits for a kill that is under way, which would find no process once it is disposed.
        _killing.Dispose();
        _patience.Dispose();
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}

using System.Text.Json;

namespace Corvane.Bench;

/// <summary>Carries measurements out of the process of its own in which a game is played.</summary>
internal sealed record Report(string Path)
{
    public static Measurement[] Of(Action<Report> play)
    {
        using var folder = new TempFolder();
        var report = new Report(folder["report"]);
        play(report);
        return [.. File.ReadLines(report.Path).Select(line => JsonSerializer.Deserialize<Measurement>(line)!)];
    }

    public void Add(params IEnumerable<Measurement> lines) => File.AppendAllLines(Path, lines.Select(line => JsonSerializer.Serialize(line)));
}

/*
 * Writes a manifest of made-up songs into the data folder, boots the game on it and turns the
 * wheel until the last title is in sight, logging each frame. The manifest has to be there before
 * the boot.
 */
using System.Text.Json;

namespace Corvane.Bench;

/// <summary>Scrolls from the first of 500 imported songs to the last, at a row every three frames.</summary>
internal static class HomeBench
{
    private const int SongCount = 500;

    public static IEnumerable<Measurement> Run() => Report.Of(report => Scenario.Play(game =>
    {
        string[] names = [.. Enumerable.Range(1, SongCount).Select(number => $"The night drive home, take {number}")];
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "MySongs")).FullName, "MySongList.manifest"),
            JsonSerializer.Serialize(new { songs = names.Select(name => new MySongItem(name, ".mp3", name, 60)) }));
        game.BootToHome();
        game.Choose("songs.tab.self");

        var log = new FrameLog();
        // Puts the pointer over the middle of the screen, where the wheel events that follow take
        // effect.
        game.Send(InputKind.PointerMove, Screen.Size / 2);
        while (!game.Sees(names[^1]))
        {
            game.Send(InputKind.Wheel, new Vector2(0, -0.4f));
            game.Host.Seconds += Stage.FrameTime;
            log.Step();
        }

        report.Add(log.OwnWork($"Scrolling {SongCount} imported songs"));
    }));
}

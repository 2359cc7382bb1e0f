/*
 * Imports a song, deletes its stored analysis, then boots and taps its cover, so that the preview
 * has to do without one. Frames are stepped until the music manager reports that it plays, and the
 * log of those frames gives the rows. The game's clock moves by a fixed step per frame, while the
 * waiting time is taken from the real clock.
 */
using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>
/// Taps the preview of a four-minute imported song whose analysis is lost, and follows the main thread's frames until
/// the song plays.
/// </summary>
internal static class ReanalysisBench
{
    public static IEnumerable<Measurement> Run()
    {
        using var folder = new TempFolder();
        var song = new DrumLoop(Seconds: 240);
        return [.. Preview(song.WriteWav(folder["Long drive.wav"]), "WAV"), .. Preview(song.WriteMp3(folder["Long drive.mp3"]), "MP3")];
    }

    private static Measurement[] Preview(string path, string kind) => Report.Of(report => Scenario.Play(game =>
    {
        MySongsManager.Instance.ImportMySong(path);
        // Named after the imported file, so it must change along with the name in Run.
        File.Delete(Path.Combine(game.Host.DataFolder, "MySongs", "Long drive.json"));
        game.BootToHome();
        game.Choose("songs.tab.self");
        Vector2 cover = CanvasPlayer.MiddleOf(game.WaitFor<MySongItemUI>().face.btnPlaySong.Node);

        var log = new FrameLog();
        long tapped = Stopwatch.GetTimestamp();
        game.Send(InputKind.PointerDown, cover);
        game.Send(InputKind.PointerUp, cover);
        // The check follows the step, so at least one frame is logged, and the last one logged is
        // the frame in which playing began.
        do
        {
            game.Host.Seconds += Stage.FrameTime;
            log.Step();
        }
        while (!HomeMusicManager.Instance.isPlaying);

        double waited = Stopwatch.GetElapsedTime(tapped).TotalMilliseconds;
        string of = $"Previewing a 4-minute {kind} whose analysis is lost";
        report.Add(
            new Measurement($"{of}: the tap's frames, down and up", log.Frames.Take(2).Max(frame => frame.Work), FrameLog.FrameBudget, "ms"),
            new Measurement($"{of}: the frame in which it starts", log.Frames[^1].Work, FrameLog.FrameBudget, "ms"),
            new Measurement($"{of}: the longest frame between", log.Frames.Max(frame => frame.Work), FrameLog.FrameBudget, "ms"),
            new Measurement($"{of}: from the tap until it plays, in {log.Frames.Count} frames", waited, null, "ms"));
        game.Log.Excuse();
    }));
}

/*
 * Plays through the catalogue once per world and keeps the highest draw calls and triangles seen
 * in any frame. The worlds run in parallel, each in a scenario of its own, and AsOrdered keeps
 * their rows in order of world.
 */
namespace Corvane.Bench;

/// <summary>Flies every song in every world at low quality, and finds each world's heaviest frame.</summary>
internal static class BudgetBench
{
    public static IEnumerable<Measurement> Run() =>
        Enumerable.Range(1, 3).AsParallel().AsOrdered().SelectMany(world => Report.Of(report => Tour(world, report)));

    private static void Tour(int world, Report report) => Scenario.Play(game =>
    {
        (int calls, int triangles) = (0, 0);
        game.BootToHome(saved => saved.worldSkinId = world);
        foreach (SongDataDef song in Xls.Instance.songDataConfig.GetList())
        {
            game.Menu.GotoGame(song);
            game.WaitFor<GameReadyView>();
            game.Swipe();
            // Runs as the stop condition, so it samples the last frame at each check. The two
            // maxima are kept apart and may come from different frames.
            game.PlayUntil(() =>
            {
                (calls, triangles) = (int.Max(calls, Graphics.LastFrame.DrawCalls), int.Max(triangles, Graphics.LastFrame.Triangles));
                return game.State is not (GameState or GameEndState);
            });
            game.WaitFor<ResultView>();
        }

        report.Add(
            new($"World {world}, every song: most draw calls in a frame", calls, 150),
            new($"World {world}, every song: most triangles in a frame", triangles, 60_000));
    });
}

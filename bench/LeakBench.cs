namespace Corvane.Bench;

/// <summary>Flies fifty songs to their ends without a restart. Every other one is imported, and none of those is flown twice.</summary>
internal static class LeakBench
{
    private const int Runs = 50;
    private const int SettledAfter = 5;
    private const double Tolerance = 1.05;

    public static IEnumerable<Measurement> Run() => Report.Of(report => Scenario.Film(game =>
    {
        game.BootToHome();
        MySongItem[] imported = Import(Runs / 2);
        SongDataDef[] catalogue = [.. Xls.Instance.songDataConfig.GetList()];
        Measurement[] settled = [];
        for (int run = 1; run <= Runs; run++)
        {
            // The two runs that are compared end on the same song.
            if (run % 2 == 0 && run < Runs)
                game.Menu.GotoGame(imported[run / 2]);
            else
                game.Menu.GotoGame(catalogue[run is SettledAfter or Runs ? 0 : (run + 1) / 2 % catalogue.Length]);
            Fly(game);
            if (run == SettledAfter)
                settled = TakeStock(game);
        }

        report.Add(TakeStock(game).Zip(settled, (last, early) => last with { Limit = Tolerance * early.Value }));
    }));

    private static MySongItem[] Import(int count)
    {
        using var folder = new TempFolder();
        return [.. Enumerable.Range(0, count).Select(take =>
            MySongsManager.Instance.ImportMySong(new DrumLoop(31 + take, Rate: 22050, Channels: 1).WriteWav(folder[$"Take {take}.wav"])))];
    }

    // Drawing every frame would take an hour and a half; one in every few seconds brings the same things to the device.
    private static void Fly(Scenario game)
    {
        game.WaitFor<GameReadyView>();
        game.Screenshot();
        game.Swipe();
        while (game.State is GameState)
        {
            game.PlayTo(game.MusicTime + 5);
            game.Screenshot();
        }

        game.WaitFor<ResultView>();
        game.StepUntil(() => game.State is GameResultState { IsInteractable: true });
        game.Screenshot();
    }

    private static Measurement[] TakeStock(Scenario game)
    {
        game.Log.AssertClean();
        game.Log.Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The device frees a few objects in each frame.
        for (int frame = 0; frame < 150; frame++)
            game.Screenshot();

        string of = $"After {Runs} runs, against 1.05 times after {SettledAfter}";
        return
        [
            new($"{of}: live objects", Scene.All.SelectMany(scene => scene.Roots).Sum(CountObjects), null),
            new($"{of}: heap", GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), null, "MB"),
            new($"{of}: GL objects", GlCensus.Take().All, null),
            new($"{of}: open files", Directory.GetFileSystemEntries("/proc/self/fd").Length, null),
        ];
    }

    private static int CountObjects(Node node) => 1 + node.Components.Count + node.Children.Sum(CountObjects);
}

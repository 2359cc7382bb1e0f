/*
 * Lets the pilot fly complete songs and checks that they can be survived. The built-in songs must
 * be flown without a miss and with three stars, the imported ones only to the results. Both kinds
 * end in FlyToTheEnd, which needs a run already started by a swipe and can vary the frame time.
 */
namespace Corvane.Tests;

/// <summary>Every song can be flown cleanly by a finger of human speed, however unevenly the frames come.</summary>
public sealed class ClearingScenarios
{
    /// <summary>
    /// Pairs every song id with false and true, so a new song in Songs.Rows gets two flights by
    /// itself.
    /// </summary>
    public static MatrixTheoryData<int, bool> Flights => new(Songs.Rows().Select(song => song.Id), [false, true]);

    [Theory]
    [MemberData(nameof(Flights))]
    public void The_pilot_clears_a_song_with_three_stars_and_no_miss(int song, bool isUneven) => Scenario.Play(game =>
    {
        // Uneven flights are spread over three worlds by the id: 1001 leaves a remainder of 2 and
        // goes to world 3, 1002 to world 1, 1003 to world 2.
        game.BootReturning(song, arrange: saved => saved.worldSkinId = isUneven ? 1 + song % 3 : 1);
        List<double> misses = [];
        // Times are kept and not a mere count, so a failure shows where in the song the misses
        // fell.
        game.Record.PlayerScore.OnMiss += () => misses.Add(game.MusicTime);
        game.Swipe();

        FlyToTheEnd(game, isUneven);

        Assert.Empty(misses);
        Assert.Equal(0b111, game.Record.Stars);
    });

    [Theory]
    [InlineData("GlassTide", false)]
    [InlineData("VioletEngine", true)]
    [InlineData("MidnightOrchard", true)]
    public void The_pilot_finishes_an_imported_song(string file, bool isUneven) => Scenario.Play(game =>
    {
        game.BootToHome();
        MySongItem song = MySongsManager.Instance.ImportMySong(Export(file));
        game.Menu.GotoGame(song);
        game.WaitFor<GameReadyView>();
        game.Swipe();

        FlyToTheEnd(game, isUneven);
    });

    private static void FlyToTheEnd(Scenario game, bool isUneven)
    {
        var dice = new Dice(1);
        // Uneven frames last between about 17 and 40 ms. The dice are made anew for each flight
        // with the same 1, and null leaves the frame time to PlayOn.
        game.PlayOn(frameTime: isUneven ? () => dice.Range(1 / 60f, 1 / 25f) : null);
        // Checked before the wait for the results, so that a crash is reported with its time and
        // not as a missing view.
        Assert.True(game.Record.Life > 0, $"Crashed at {game.MusicTime:F2} s.");
        game.WaitFor<ResultView>();
    }

    /// <summary>One of the game's own songs, as a file such as a player might bring.</summary>
    private static string Export(string file)
    {
        string path = Path.Combine(Isolation.DataFolder, $"{file}.wav");
        Soundtrack.Export(file, path);
        return path;
    }
}

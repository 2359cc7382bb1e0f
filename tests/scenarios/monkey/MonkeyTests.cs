/*
 * Lets seeded monkeys play the game, and fails if one meets an error or cannot get home. Sit plays
 * one start of the game, has it find the way home, and returns the time and the visits as a
 * Sitting. The short test runs two of these; the explicit one runs many in parallel and demands
 * that each place in Lookout.Everywhere was visited.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Corvane.Tests;

/// <summary>Nothing that a player does puts an error in the log, or cuts them off from the home screen.</summary>
public sealed class MonkeyTests
{
    private const int Monkeys = 3;
    private const int SittingsPerPlayer = 6;

    [Fact]
    public void A_few_minutes_of_nonsense_break_nothing()
    {
        // Both sittings share the folder, so the second starts with what the first left there.
        using var data = new TempFolder();
        Sit(seed: 1, minutes: 2, data.Path);
        Sit(seed: 2, minutes: 4, data.Path);
    }

    [Fact(Explicit = true)]
    public void Nor_do_ten_hours_in_which_every_screen_is_seen()
    {
        ConcurrentBag<Sitting> sittings = [];
        Parallel.For(0, Monkeys, monkey =>
        {
            // Monkey 1 takes players 1, 4, 7 and so on, and player 4 has seeds 24 to 29, so no
            // seed is used twice. The hours are game time summed over all monkeys and checked only
            // between players, so the total may pass 10.
            for (int player = monkey; Hours() < 10; player += Monkeys)
            {
                using var data = new TempFolder();
                foreach (int seed in Enumerable.Range(player * SittingsPerPlayer, SittingsPerPlayer))
                    sittings.Add(Sit(seed, minutes: 5, data.Path, isImpatient: seed % 2 == 1));
            }
        });

        var visits = Lookout.Everywhere
            .ToDictionary(place => place, place => sittings.Sum(each => each.Visits.GetValueOrDefault(place)));
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{Hours():0.0} hours, {sittings.Count} starts: {string.Join(", ", visits)}");
        Assert.DoesNotContain(visits, place => place.Value == 0);

        double Hours() => sittings.Sum(sitting => sitting.Seconds) / 3600;
    }

    /// <summary>One start of the game, on whatever earlier sittings have left in the data folder.</summary>
    private static Sitting Sit(int seed, int minutes, string dataFolder, bool isImpatient = false)
    {
        using var desk = new TempFolder();
        string files = desk.Path, report = desk["report.json"];
        Oddments.Write(files);
        Scenario.Play(game =>
        {
            var monkey = new Monkey(game, seed, new Oddments(files)) { IsImpatient = isImpatient };
            try
            {
                Assets.OpenScene(ApplicationStart.SceneName);
                game.StepUntil(() => game.Shows<ApplicationStart>());
                monkey.PlayFor(minutes * 60);
                // Open pickers and queued input are dealt with first, so that they do not disturb
                // the way home.
                monkey.Leave();
                game.FindWayHome();
                monkey.Lookout.Look();
            }
            catch
            {
                Console.WriteLine($"The monkey of seed {seed} last did this:\n{monkey.Trail}");
                throw;
            }

            // The outcome goes through a file, so nothing here relies on memory shared with the
            // scenario.
            File.WriteAllText(report, JsonSerializer.Serialize(new Sitting(game.Host.Seconds, monkey.Lookout.Visits)));
        }, dataFolder);
        return JsonSerializer.Deserialize<Sitting>(File.ReadAllText(report))!;
    }

    private sealed record Sitting(double Seconds, Dictionary<string, int> Visits);
}

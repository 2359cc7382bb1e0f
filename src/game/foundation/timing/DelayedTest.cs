/*
 * Queues actions on the shared schedulers at start and logs them as they run, so that order and
 * removal can be read from the log. Two chains follow: SpawnDelay requeues itself without end,
 * while HeavyPass runs three times and closes with a tally.
 */
namespace Corvane.Core;

/// <summary>A diagnostic that puts the schedulers through their paces and writes what happens to the log.</summary>
public sealed class DelayedTest : Behaviour
{
    private const int HeavyPasses = 3;

    public int count;
    public int countMax = 1000;
    public bool on;

    private static DelayedActionTime Scaled => DelayedAction.time;

    protected override void OnStarted()
    {
        foreach (float time in (float[])[10, 1, 3, 2, 1.5f, 0.1f])
            Scaled.At(time, () => Write(FormattableString.Invariant($"At {time}")));

        // At runs an action that is already due, so "Now" is logged and Remove finds nothing.
        Scaled.Remove(Scaled.At(Scaled.now, () => Write("Now")));
        // Once the clock reaches 2, the float sum rounds back to now and the action runs at once;
        // below that it is stored, then removed unrun.
        Scaled.Remove(Scaled.At(Scaled.now + 0.0000001f, () => Write("Almost now")));
        SpawnDelay();
        DelayedAction.realtimeSinceStartup.At(2, () => Write("Realtime at 2"));
        DelayedAction.realtimeSinceStartup.Delay(1, () => Write("Realtime after 1"));
        // The clock stays at 0 and never reaches 1, so this is not logged.
        DelayedAction.CreateUsingCustomTime(() => 0).Delay(1, () => Write("Stopped clock"));
        Scaled.Delay(0.1f, () => HeavyPass(1));
    }

    private void SpawnDelay()
    {
        Write(FormattableString.Invariant($"SpawnDelay {Scaled.now}"));
        on = !on;
        // Alternates between a second from now and the next whole second: at 3.4 that is 4.4 or 4.
        Scaled.At(on ? Scaled.now + 1 : float.Floor(Scaled.now) + 1, SpawnDelay);
    }

    private void HeavyPass(int pass)
    {
        Write($"Heavy add random delays {countMax}");
        for (int i = 0; i < countMax; i++)
            Scaled.Delay(Dice.Shared.Range(0f, 5f), () => count++);

        // Passes start 2.5 apart but their delays reach up to 5, so a new pass joins a queue that
        // still holds earlier actions.
        if (pass < HeavyPasses)
            Scaled.Delay(2.5f, () => HeavyPass(pass + 1));
        else
            Scaled.At(Scaled.lastTime, () => Write($"Added {count}/{countMax}"));
    }

    private static void Write(string label) =>
        Log.Info(FormattableString.Invariant(
            $"{label} | time {Time.Now:0.00} unscaled {Time.UnscaledNow:0.00} realtime {Time.Real:0.00}"));
}

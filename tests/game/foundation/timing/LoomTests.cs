/*
 * Tests how Loom hands work between worker threads and the main thread. Actions are queued first,
 * the stage is then stepped, and only after that is the result read, because queued actions run
 * during a step. The last test instead holds pool threads at a gate to count the slots.
 */
namespace Corvane.Tests;

public sealed class LoomTests
{
    [Fact]
    public void What_a_worker_queues_runs_on_the_main_thread_even_before_there_is_a_dispatcher() => Stage.Run(stage =>
    {
        int thread = 0;
        bool delayedRan = false;
        var worker = new Thread(() =>
        {
            Loom.QueueOnMainThread(() => thread = Environment.CurrentManagedThreadId);
            Loom.QueueOnMainThread(() => delayedRan = true, 0.5f);
        });
        worker.Start();
        // Joining first guarantees that both actions are queued before the step, whatever the
        // thread scheduling.
        worker.Join();

        stage.Step();
        Assert.Equal((Environment.CurrentManagedThreadId, false), (thread, delayedRan));
        stage.StepFor(1.05f);
        Assert.True(delayedRan);
        Assert.Single(Scene.FindAll<Loom>());
    });

    [Fact]
    public void A_batch_survives_a_failing_action_and_what_it_queues_waits_a_frame() => Stage.Run(stage =>
    {
        string story = "";
        Loom.QueueOnMainThread(() => throw new InvalidOperationException("Broken"));
        // The inner action is queued while the batch is running, so it misses that step: "a" after
        // the first, "ab" after the second.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(() => story += "b"));
        Loom.QueueOnMainThread(() => story += "a");

        stage.Step();
        Assert.Equal("a", story);
        stage.Step();
        Assert.Equal("ab", story);
        stage.Log.Expect("Broken");
    });

    [Fact]
    public void A_ninth_worker_waits_for_a_slot_which_a_failing_one_frees() => Stage.Run(stage =>
    {
        using ManualResetEventSlim release = new(), ninthRan = new();
        // With ten threads ready at once, a delayed ninth worker points to Loom's limit and not to
        // a slowly growing pool.
        ThreadPool.SetMinThreads(10, 10);
        for (int i = 0; i < 8; i++)
        {
            Loom.RunAsync(() =>
            {
                release.Wait();
                throw new InvalidOperationException("Broken");
            });
        }

        // A thread of its own makes this call, so the test can still open the gate if the call
        // blocks.
        new Thread(() => Loom.RunAsync(ninthRan.Set)).Start();
        Assert.False(ninthRan.Wait(100));
        release.Set();
        Assert.True(ninthRan.Wait(30_000));

        SpinWait.SpinUntil(() => stage.Log.Messages.Count(line => line.Contains("Broken")) == 8, 30_000);
        stage.Log.Expect("Broken");
    });
}

/*
 * Checks the ways of running code later: the time-ordered schedulers, the polled functions and the
 * restartable timer. They are shared static instances reached through DelayedAction, except for
 * the timer, which belongs to an owner component. A Stage steps time, and callbacks append to a
 * string so that their order can be compared.
 */
namespace Corvane.Tests;

public sealed class DelayedActionTests
{
    [Fact]
    public void Actions_fire_by_time_then_by_order_and_a_failing_one_stops_no_other() => Stage.Run(stage =>
    {
        DelayedActionTime scheduler = DelayedAction.time;
        string fired = "";

        // A delay of 0 runs inside the call itself, so nothing is queued and the returned id
        // matches no entry.
        int immediate = scheduler.Delay(0, () => fired += "now ");
        Assert.Equal(("now ", int.MinValue, false), (fired, immediate, scheduler.Contains(immediate)));

        scheduler.At(2, () => fired += "2a ");
        // The exception is logged, and the action due at the same time must still run.
        scheduler.At(1, () => throw new InvalidOperationException("Broken"));
        scheduler.At(1, () => fired += "1 ");
        scheduler.At(2, () => fired += "2b");
        scheduler.Remove(scheduler.At(1.5f, () => fired += "removed "));
        scheduler.Remove(null);
        stage.StepFor(2.1f);

        Assert.Equal("now 1 2a 2b", fired);
        stage.Log.Expect("Broken");
    });

    [Fact]
    public void Only_the_scaled_scheduler_stands_still_in_a_pause_and_a_destroyed_one_is_replaced() => Stage.Run(stage =>
    {
        string fired = "";
        // The next access to the property has to notice the destroyed node and provide a new
        // scheduler.
        DelayedAction.time.Node.DestroyNow();
        Time.Scale = 0;
        DelayedAction.time.Delay(0.1f, () => fired += "s");
        DelayedAction.unscaledTime.Delay(0.1f, () => fired += "u");
        DelayedAction.realtimeSinceStartup.Delay(0.2f, () => fired += "r");

        stage.StepFor(1);
        // With the scale at 0 only the two unscaled clocks advance, so s waits until the scale is
        // restored.
        Assert.Equal("ur", fired);
        Time.Scale = 1;
        stage.StepFor(0.2f);
        Assert.Equal("urs", fired);
    });

    [Fact]
    public void Polled_functions_run_newest_first_and_may_stop_each_other() => Stage.Run(stage =>
    {
        NoRoutine runner = DelayedAction.noCorutine;
        string calls = "";
        runner.Add(() => (calls += "a").Length < 3);
        // This function would return true for ever; it is stopped by a newer one before its first
        // turn.
        Func<bool> doomed = runner.Add(() => (calls += "doomed") is not null);
        runner.Add(() =>
        {
            calls += "b";
            runner.Stop(doomed);
            return false;
        });

        stage.StepFrames(5);

        // The first frame gives b and then a, the second another a. The length is then 3, so the
        // last function ends and the empty runner switches itself off.
        Assert.Equal(("baa", false), (calls, runner.Node.Active));
    });

    [Fact]
    public void A_timer_completes_once_unless_it_is_stopped_or_its_owner_sleeps() => Stage.Run(stage =>
    {
        var owner = Node.Spawn("Owner").Add<ValidationComponent>();
        int completions = 0;
        var timer = new TimerInstance(owner, 0, () => completions++, useGameTime: true);
        Assert.Equal(1, completions);

        timer.Start(owner, 1, () => completions++);
        stage.StepFor(0.6f);
        // Without the restart the timer would complete after 1 second, before the 1.2 that pass in
        // all. With it, 1 - 0.6 = 0.4 is left.
        timer.Restart();
        stage.StepFor(0.6f);
        Assert.Equal(0.4f, timer.NormalizedTimeLeft, 0.02f);
        timer.ForceComplete();
        stage.StepFor(1);
        Assert.Equal(2, completions);

        owner.Enabled = false;
        // Even a duration of 0, which completed at once above, does nothing while the owner is
        // disabled.
        timer.Start(owner, 0, () => completions++);
        Assert.Equal(2, completions);
    });

    [Fact]
    public void The_diagnostic_runs_its_course() => Stage.Run(stage =>
    {
        var diagnostic = Node.Spawn("Test").Add<DelayedTest>();
        stage.StepFor(11);

        Assert.Equal(3000, diagnostic.count);
        Assert.DoesNotContain(stage.Log.Messages, line => line.StartsWith("Stopped clock"));
    });
}

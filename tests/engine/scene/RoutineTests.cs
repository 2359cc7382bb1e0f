/*
 * Checks when routines advance, what stops them and which clock their waits follow. Routines are
 * iterators that yield a Wait, and the nested ones write into the Probe diary so that their steps
 * can be placed among the frame hooks. Once wraps a single wait, so its routine is done as soon as
 * that wait is over.
 */
namespace Corvane.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_steps_at_once_then_after_the_frame_hooks_and_goes_straight_on_after_nested_steps() => Stage.Run(stage =>
    {
        var probe = Node.Spawn("a").Add<Probe>();
        stage.Step();
        Probe.Read();

        probe.EachFrame = () => probe.StartRoutine(Outer());
        stage.Step();
        Assert.Equal("a.frame outer inner a.late", Probe.Read());

        // Otherwise the next frame would start a second routine and mix its notes with those of
        // the first.
        probe.EachFrame = null;
        stage.Step();
        // Inner's end and Outer's continuation fall in the same frame, since returning from a
        // nested routine costs no extra frame.
        Assert.Equal("a.frame inner.end outer.end a.late", Probe.Read());

        static IEnumerator<Wait> Outer()
        {
            Probe.Note("outer");
            yield return Wait.For(Inner());
            Probe.Note("outer.end");
        }

        static IEnumerator<Wait> Inner()
        {
            Probe.Note("inner");
            yield return Wait.NextFrame;
            Probe.Note("inner.end");
        }
    });

    [Fact]
    public void Disabling_leaves_a_routine_running_and_deactivating_stops_it() => Stage.Run(stage =>
    {
        var probe = Node.Spawn("a").Add<Probe>();
        // This wait never ends by itself, so only being stopped can make the routine done.
        Routine routine = probe.StartRoutine(Once(Wait.Until(() => false)));

        probe.Enabled = false;
        stage.Step();
        Assert.False(routine.IsDone);

        probe.Node.Active = false;
        Assert.True(routine.IsDone);
    });

    [Fact]
    public void Only_real_seconds_pass_while_time_stands_still() => Stage.Run(stage =>
    {
        var probe = Node.Spawn("a").Add<Probe>();
        var (scaled, real) = (probe.StartRoutine(Once(Wait.Seconds(1))), probe.StartRoutine(Once(Wait.RealSeconds(1))));

        Time.Scale = 0;
        stage.StepFor(1.1f);
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));

        Time.Scale = 2;
        // At double speed 0.55 seconds count as 1.1, enough for the scaled wait of 1, which had
        // not advanced at scale 0.
        stage.StepFor(0.55f);
        Assert.True(scaled.IsDone);
    });

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}

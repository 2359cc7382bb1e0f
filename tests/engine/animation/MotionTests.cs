/*
 * Checks how motions pace themselves, finish and stop. Each test runs inside Stage.Run, starts
 * motions on nodes, and then moves time by hand through the stage's steps. The results are read
 * from the nodes' transforms, from completion callbacks and from IsPlaying.
 */
namespace Corvane.Tests;

public sealed class MotionTests
{
    [Fact]
    public void A_sequence_plays_its_steps_in_order_even_within_one_long_frame() => Stage.Run(stage =>
    {
        Node node = Node.Spawn("Counter");
        List<string> calls = [];
        Motion bump = new Sequence(node)
            .Then(node.ScaleTo(3, 0.1f)).With(node.MoveTo(Vector3.Up, 0.1f).WhenDone(() => calls.Add("moved")))
            .Wait(0.1f)
            .Then(node.ScaleTo(2, 0.1f).Eased(Ease.Linear))
            .Then(() => calls.Add("done"));

        // Halfway through 0.1 s the default easing gives 1 - 0.5 * 0.5 = 0.75. The next 0.2 s runs
        // past the wait and ends halfway through the linear change from 3 to 2, hence 2.5.
        stage.Step(0.05f);
        Near.Equal(Vector3.Up * 0.75f, node.LocalPosition);
        stage.Step(0.2f);
        Near.Equal(new Vector3(2.5f), node.LocalScale);
        stage.StepFor(1);
        Assert.Equal(["moved", "done"], calls);

        node.LocalScale = Vector3.Zero;
        bump.Restart();
        stage.Step(0.31f);
        Assert.Equal((new Vector3(2), 4, false), (node.LocalScale, calls.Count, bump.IsPlaying));
    });

    [Fact]
    public void Loops_keep_their_start_and_only_unscaled_motions_run_while_time_stands() => Stage.Run(stage =>
    {
        Node disc = Node.Spawn("Disc");
        disc.TurnTo(new Vector3(0, 0, -360), 1).Eased(Ease.Linear).Looping().Unscaled();
        disc.MoveTo(Vector3.One, 1);
        Time.Scale = 0;
        // At 60 frames a second this is 2.25 turns of -360 degrees; the last quarter turn, -90,
        // reads as 270.
        stage.StepFrames(135);

        Near.Equal(new Vector3(0, 0, 270), disc.LocalEulerAngles, 0.05f);
        Assert.Equal(Vector3.Zero, disc.LocalPosition);
    });

    [Fact]
    public void Stopped_and_orphaned_motions_never_complete() => Stage.Run(stage =>
    {
        (Node stopped, Node doomed) = (Node.Spawn("Stopped"), Node.Spawn("Doomed"));
        Motion[] motions = [stopped.ScaleTo(2, 0.1f), doomed.ScaleTo(2, 0.1f)];
        Array.ForEach(motions, motion => motion.WhenDone(() => Assert.Fail("It completed.")));
        Motion.StopAll(stopped);
        doomed.Destroy();
        stage.StepFor(0.2f);

        Assert.DoesNotContain(motions, motion => motion.IsPlaying);
    });
}

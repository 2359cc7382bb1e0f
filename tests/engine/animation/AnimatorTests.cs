/*
 * Steps small animator graphs and clips by exact times and checks poses, states and events
 * afterwards. Each test builds its own graph or clip inside Stage.Run, changes parameters or
 * activity, and lets the stage advance before it looks at the result.
 */
namespace Corvane.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void A_reaction_plays_once_and_fades_back_without_unwinding() => Stage.Run(stage =>
    {
        var graph = new AnimatorGraph()
            .State("Idle")
            .Reaction("Roll", new Clip("Roll").Turn("Hull", Vector3.Forward, (0, 0), (0.5f, 360)), fade: 0.2f)
            .Always(new Clip("Lean").Following("x").Move("Hull", Vector3.Right, (-1, -2), (1, 2)));
        // The prototype is cloned, and the test drives the clone's animator and hull.
        Node ship = new Node("Ship", new Animator(graph), new Node("Hull")).Clone();
        (Animator animator, Node hull) = (ship.Require<Animator>(), ship.Children[0]);

        animator.SetFloat("x", 0.5f);
        animator.SetTrigger("Roll");
        // Half of the 0.5 second roll has passed, so the hull has turned 180 degrees and is upside
        // down. The lean follows x at the same time: 0.5 between -1 and 1 gives an offset of 1.
        stage.Step(0.25f);
        Near.Equal(-Vector3.Up, hull.Up);
        Near.Equal(Vector3.Right, hull.LocalPosition);
        stage.Step(0.26f);
        // The roll ended at 0.5 seconds, so this is partway through the 0.2 second fade. Blending
        // back from 360 to 0 by number would tilt the hull here; it has to stay upright.
        stage.Step(0.1f);
        Assert.Equal("Idle", animator.State);
        Near.Equal(Vector3.Up, hull.Up);

        stage.StepFor(0.5f);
        // Once the fade is over, nothing in the graph should write the rotation, so one set by
        // hand must survive the next step.
        hull.LocalEulerAngles = new Vector3(0, 90, 0);
        stage.Step();
        Near.Equal(Vector3.Right, hull.Forward);
    });

    [Fact]
    public void A_pooled_node_comes_back_as_it_was_built() => Stage.Run(stage =>
    {
        var graph = new AnimatorGraph()
            .State("Idle")
            .State("Gone", new Clip("Shrink").Scale("", (0, 2), (0.1f, 0)))
            .When(animator => animator.GetBool("Hit"), to: "Gone");
        Node ring = new Node("Ring", new Animator(graph)) { LocalScale = new Vector3(2) }.Clone();
        Animator animator = ring.Require<Animator>();
        int changes = 0;
        animator.ListenToChangeState(() => changes++);

        animator.SetBool("Hit", true);
        stage.StepFrames(12);
        // Hit stays true, yet the change is reported once, so the state is not entered again on
        // each frame.
        Assert.Equal((Vector3.Zero, 1), (ring.LocalScale, changes));
        // Progress counts lengths of the clip and runs on past 1: 2 is twice the 0.1 second clip.
        Assert.Equal(2, animator.Progress, 0.01f);

        ring.Active = false;
        // Switching the node off and on restores the scale it was built with, not the zero that
        // the clip left.
        ring.Active = true;
        Assert.Equal(new Vector3(2), ring.LocalScale);
    });

    [Fact]
    public void A_trigger_can_wait_for_a_sleeping_animator() => Stage.Run(stage =>
    {
        var animator = new Animator(new AnimatorGraph().State("Shut").State("Open").On("Open", to: "Open"));
        Node door = Scene.Main.Add(new Node("Door", animator) { Active = false });
        // The null entry must be passed over, and the other animator sleeps because its door is
        // inactive.
        Node.Spawn("Opener", new AnimatorSetTriggerOnce { animators = [null, animator], trigger = "Open" });
        stage.StepFrames(3);
        door.Active = true;
        stage.Step();

        Assert.Equal("Open", animator.State);
        // Delivering the delayed trigger leaves no extra component behind on the door.
        Assert.Single(door.Components);
    });

    [Fact]
    public void Events_fire_once_a_pass_also_at_the_ends_of_a_clip() => Stage.Run(stage =>
    {
        List<string> heard = [];
        // Places one call at the very start and one at 0.5, the clip's end, where a step could
        // easily miss or repeat them.
        Clip Ticking(string name) =>
            new Clip(name)
                .Call<ClipPlayer>(0, _ => heard.Add($"{name} start"))
                .Call<ClipPlayer>(0.5f, _ => heard.Add($"{name} end"));
        Node.Spawn("Once", new ClipPlayer(Ticking("once")));
        Node.Spawn("Loop", new ClipPlayer(Ticking("loop").Looping()));
        // Covers 1.25 seconds. The loop starts at 0, 0.5 and 1 and ends at 0.5 and 1, which gives
        // three starts and two ends; the other clip gives one of each.
        for (int i = 0; i < 5; i++)
            stage.Step(0.25f);

        Assert.Equal(
            [("loop end", 2), ("loop start", 3), ("once end", 1), ("once start", 1)],
            heard.CountBy(name => name).Select(pair => (pair.Key, pair.Value)).Order());
    });
}

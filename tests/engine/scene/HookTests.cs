/*
 * Pins down when the hooks of a behaviour run, and in what order, through a tree's whole life.
 * Each Probe writes its hooks into one static diary, and Probe.Read returns and empties it, so an
 * assert sees only what happened since the last reading. Tests change the tree, step the stage and
 * compare the text.
 */
namespace Corvane.Tests;

public sealed class HookTests
{
    [Fact]
    public void A_template_sleeps_until_it_joins_a_scene_and_then_runs_its_hooks_in_order() => Stage.Run(stage =>
    {
        var tree = new Node("a", new Probe(), new Node("b", new Probe()));
        stage.Step();
        Assert.Equal("", Probe.Read());

        Scene.Main.Add(tree);
        // Joining the scene runs these at once, node by node, before any frame.
        Assert.Equal("a.created a.enabled b.created b.enabled", Probe.Read());
        stage.Step();
        Assert.Equal("a.started b.started a.frame b.frame a.late b.late", Probe.Read());

        tree.Require<Probe>().Enabled = false;
        tree.Require<Probe>().Enabled = true;
        stage.Step();
        // Switching off and on takes effect at once, without waiting for the step, and does not
        // run the started hook again.
        Assert.Equal("a.disabled a.enabled a.frame b.frame a.late b.late", Probe.Read());
    });

    [Fact]
    public void A_disabled_behaviour_is_created_but_not_started_and_an_inactive_one_is_neither() => Stage.Run(stage =>
    {
        Node off = Node.Spawn("off", new Probe { Enabled = false }, new Node("hidden", new Probe()) { Active = false });
        stage.Step();
        off.DestroyNow();

        // The disabled probe gets no disabled hook, as it was never enabled, and the hidden one,
        // never created, is not told of its destruction.
        Assert.Equal("off.created off.destroyed", Probe.Read());
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_whole_tree() => Stage.Run(stage =>
    {
        var child = new Probe();
        Node root = Node.Spawn("a", new Probe(), new Node("b", child));
        stage.Step();
        Probe.Read();

        root.Require<Probe>().EachFrame = root.Destroy;
        stage.Step();

        // Destroy is called during a.frame, yet b.frame and both late hooks still run. Then the
        // whole tree is disabled before any of it is destroyed.
        Assert.Equal("a.frame b.frame a.late b.late a.disabled b.disabled a.destroyed b.destroyed", Probe.Read());
        Assert.False(child.IsAlive());
        Assert.Null(Scene.FindNode("b"));
    });

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on() => Stage.Run(stage =>
    {
        Node.Spawn("a", new Probe { EachFrame = () => throw new InvalidOperationException("stalled") });
        Node.Spawn("b", new Probe());
        stage.Step();

        // The throw cuts short only the one hook: a still gets its late hook and b its whole
        // frame.
        Assert.EndsWith("a.frame b.frame a.late b.late", Probe.Read());
        stage.Log.Expect("stalled");
    });

    [Fact]
    public void Unloading_a_scene_spares_what_was_kept() => Stage.Run(stage =>
    {
        var (gone, kept) = (new Node("gone"), new Node("kept"));
        // The kept node starts as a child of the one that goes, so keeping it must also free it
        // from its parent's fate.
        Scene.Open("level", gone.With(kept));
        kept.KeepAcrossScenes();
        Scene.Unload("level");
        stage.Step();

        Assert.Equal((false, true), (gone.IsAlive(), kept.ActiveInHierarchy));
    });
}

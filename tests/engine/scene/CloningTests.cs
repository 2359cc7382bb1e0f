/*
 * Checks what a clone copies, redirects, shares and drops. A Rig holds one reference of each kind:
 * to a node inside its tree, to one outside, to a record that wraps a node, and to an asset.
 * Cloning the Rig clones the node it sits on with all its children, and the asserts then compare
 * both sides.
 */
namespace Corvane.Tests;

public sealed class CloningTests
{
    [Fact]
    public void A_clone_points_into_itself_shares_assets_and_leaves_run_time_state_behind() => Stage.Run(_ =>
    {
        var (wing, outsider, text) = (new Node("Wing"), new Node("Outsider"), new TextAsset("shared"));
        var rig = new Rig { Parts = [wing, outsider], Mounts = [new Mount(wing)], Text = text, Enabled = false, Hits = 3 };
        rig.Fired += () => { };
        new Node("Ship", rig, wing).Tag = "Player";

        Rig copy = rig.Clone();

        Node? copiedWing = copy.Node.Find("Wing");
        Assert.Equal(("Ship(Clone)", "Player", false), (copy.Name, copy.Node.Tag, copy.Enabled));
        // Only references into the cloned tree are redirected; the outsider is not part of it and
        // stays the same node.
        Assert.Equal([copiedWing, outsider], copy.Parts);
        Assert.Equal([wing, outsider], rig.Parts);
        Assert.Same(copiedWing, copy.Mounts[0].Place);
        // OnCreated already sees the redirected list, so references are settled before that hook
        // runs.
        Assert.Same(copiedWing, copy.FirstPartWhenCreated);
        Assert.Same(text, copy.Text);
        Assert.Equal((0, false), (copy.Hits, copy.HasSubscribers));
    });

    private sealed record Mount(Node Place);

    private sealed class Rig : Behaviour
    {
        public required List<Node?> Parts;

        public event Action? Fired;

        public required Mount[] Mounts { get; init; }

        public required TextAsset Text { get; init; }

        [Transient]
        public int Hits { get; set; }

        public Node? FirstPartWhenCreated { get; private set; }

        public bool HasSubscribers => Fired is not null;

        protected override void OnCreated() => FirstPartWhenCreated = Parts[0];
    }
}

/*
 * Checks how separate meshes are merged into larger ones and how template scenery is placed. Most
 * cases hang rocks from the private Rock helper under a combiner, then compare the resulting
 * nodes, whose names carry the range of sources they hold. Combiners are either called directly or
 * left to run by themselves while the stage steps.
 */
namespace Corvane.Tests;

public sealed class CombiningTests
{
    private static readonly Material Stone = Materials.Unlit();

    /// <summary>
    /// Ranges in the names exclude their end. A third 30,000 would make 90,000 vertices, past the
    /// limit of 65,000. Three times 6000 indices fit together, four times do not. The last row adds
    /// up to exactly 65,000 and still splits, so a group must stay below the limit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30_000, 30_000, 30_000 }, 6000, "(0 - 2),(2 - 3)")]
    [InlineData(new[] { 1000, 1000, 1000, 1000 }, 6000, "(0 - 3),(3 - 4)")]
    [InlineData(new[] { 60_000, 5000 }, 3, "(0 - 1),(1 - 2)")]
    public void Groups_stay_below_both_limits(int[] vertices, int indices, string groups)
    {
        var combiner = new Node("X", vertices.Select(count => Rock(count, indices))).Add<CombineChildrenExtended>();
        Assert.Equal(groups.Split(',').Select(group => $"Combined X {group}"), combiner.Combine().Select(node => node.Name));
        Assert.All(combiner.Node.Children, rock => Assert.False(rock.Require<MeshRenderer>().Enabled));
    }

    [Fact]
    public void An_oversized_mesh_gets_a_group_of_its_own_and_wide_indices() => Stage.Run(stage =>
    {
        // The big mesh can share with neither neighbour, which makes three groups. Its 70,000
        // vertices are more than 16-bit indices can address, hence UInt32 for that one alone.
        Node[] combined = [.. new Node("X", Rock(10, 3), Rock(70_000, 3), Rock(10, 3)).Add<CombineChildrenExtended>().Combine()];

        stage.Log.Expect("Mesh does not fit vertexLimit 65000 adding anyway");
        Assert.Equal(
            [IndexFormat.UInt16, IndexFormat.UInt32, IndexFormat.UInt16],
            combined.Select(node => node.Require<MeshRenderer>().Mesh!.IndexFormat));
    });

    [Fact]
    public void Nested_sources_keep_their_places_when_they_are_destroyed() => Stage.Run(stage =>
    {
        (Node outer, Node inner) = (Rock(3, 3), Rock(3, 3));
        // Both nodes are raised by one, and inner hangs below outer, so inner ends up at height 2
        // in the combined mesh.
        outer.With(inner).LocalPosition = inner.LocalPosition = Vector3.Up;
        Node.Spawn(
            "X", new CombineChildrenExtended { combineOnStart = true, frameToWait = 2, destroyAfterOptimized = true }, outer);
        stage.Step();
        Assert.True(outer.IsAlive());

        stage.StepFrames(2);
        Mesh mesh = Scene.FindNode("Combined X (0 - 2)")!.Require<MeshRenderer>().Mesh!;
        Assert.False(outer.IsAlive());
        Assert.Equal([1, 1, 1, 2, 2, 2], mesh.Positions.ToArray().Select(point => point.Y));
        // The second rock's 0, 1, 2 are shifted by the three vertices that precede them.
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles().ToArray());
    });

    [Fact]
    public void The_simple_combiner_leaves_out_what_does_not_fit() => Stage.Run(stage =>
    {
        // Together these would make 35,000 vertices; the second rock is dropped whole and the
        // first kept.
        Node.Spawn("X", new CombineMeshes { WaitCombine = true }, Rock(20_000, 3), Rock(15_000, 3));
        stage.Step();
        Assert.Equal(20_000, Scene.FindNode("X Combined")!.Require<MeshRenderer>().Mesh!.VertexCount);
    });

    [Fact]
    public void The_optimiser_places_its_templates_once_and_never_mirrored() => Stage.Run(_ =>
    {
        var place = new TemplatePlace(Vector3.Up, Quaternion.Identity, new Vector3(-1, 2, -0.5f));
        // A repeated place gets a clone each time, while the entry without a template is passed
        // over: two trees and one rock.
        var optimizer = new TemplateOptimizer
        {
            templates = [new(new Node("Tree"), [place, place]), new(null, [place]), new(new Node("Rock"), [place])],
        };
        Node scenery = Node.Spawn("Scenery", optimizer);
        optimizer.Place(scenery);

        Assert.Equal(["Tree(Clone)", "Tree(Clone)", "Rock(Clone)"], scenery.Children.Select(child => child.Name));
        // Negative scale factors lose their sign: (-1, 2, -0.5) becomes (1, 2, 0.5).
        Assert.Equal(new Vector3(1, 2, 0.5f), scenery.Children[0].LocalScale);
    });

    /// <summary>
    /// Vertices all lie at the origin because the counts are what matters. Indices cycle through 0,
    /// 1, 2, so a rock needs at least three vertices.
    /// </summary>
    private static Node Rock(int vertices, int indices)
    {
        var mesh = new Mesh();
        mesh.SetPositions(new Vector3[vertices]);
        mesh.SetTriangles([.. Enumerable.Range(0, indices).Select(i => i % 3)]);
        return new Node("Rock", new MeshRenderer { Mesh = mesh, Material = Stone });
    }
}

/*
 * Pins the edge behaviour of the small extension helpers: numbers, lists, node trees, asset paths,
 * change notification, cameras and weak resources. The tests are independent of one another, and
 * those that touch nodes, cameras or loading run inside a Stage. Much of the value lies in
 * conventions that callers could easily assume differently, such as which bound is exclusive or
 * whether a view is lazy.
 */
using DataModel;

namespace Corvane.Tests;

public sealed class HelperTests
{
    private int _score;

    private int Score => _score;

    [Fact]
    public void Numbers_wrap_clamp_and_compare_by_the_rules_that_the_generators_rely_on()
    {
        // Repeat keeps the sign of a negative value, while Mod brings it into the range: -0.5
        // stays -0.5 in one and becomes 0.5 in the other.
        Assert.Equal((-0.5, 0.5, 0.5), (Math.Repeat(-0.5, 1), Math.Repeat(2.5, 1), Math.Mod(-0.5f, 1)));
        // The upper bound is exclusive, so 4 wraps to 0. An empty range such as 3 to 3 returns the
        // value untouched.
        Assert.Equal((3, 0, 7, 0.75f), ((-1).Wrap(0, 4), 4.Wrap(0, 4), 7.Wrap(3, 3), (-0.25f).Wrap(0, 1)));
        // With the bounds reversed, the first one wins. MaxAbs returns the signed value, and gives
        // 2 for the tie.
        Assert.Equal((5, -3, 2), (Math.Clamp(3, 5, 1), Math.MaxAbs(-3, 2), Math.MaxAbs(2, -2)));
        // The scalar Lerp extrapolates to 2, but the vector one stops at its end.
        Assert.Equal((2, Vector2.One), (Math.Lerp(0, 1, 2), Math.Lerp(Vector2.Zero, Vector2.One, 2)));
        Assert.Equal((true, false), (Math.AlmostEqual(0, 0, 0), Math.AlmostEqual(1, 0, 1000)));
        // Angles take the short way round: from 340 to 0 the midpoint is 350, not 170.
        Assert.Equal((350f, 10f), (Easing.Clerp(340, 0, 0.5f), Easing.Clerp(20, 0, 0.5f)));
        Near.Equal(new Vector3(0, 0, 2), Quaternion.Euler(0, 90, 0).RotateUpVectorAlongForwardVector(90, 2));
    }

    [Fact]
    public void Lists_compare_by_multiplicity_and_their_views_are_lazy()
    {
        int[] items = [1, 2, 2];
        IEnumerable<int> view = items.RemoveAll(item => item == 2).Head(0).Tail(9);

        Assert.Equal((true, false), (items.SameContent([2, 1, 2]), items.SameContent([1, 1, 2])));
        // The view was built before this change but is read after it. The items become 0, 2, 4;
        // dropping the 2 and adding 0 in front and 9 behind gives 0, 0, 4, 9.
        items.Mutate((item, index) => item * index);
        Assert.Equal([0, 0, 4, 9], view);
        Assert.Equal((2, -1), (items.FindIndex(item => item > 2), items.FindIndex(item => item > 4)));
    }

    [Fact]
    public void Trees_are_walked_last_child_first_also_when_a_walk_starts_another() => Stage.Run(stage =>
    {
        Node c = new("C"), b = new("B", c) { Active = false }, d = new("D"), a = new("A", b, d);
        string visited = "";

        a.ForEachChild(node =>
        {
            visited += node.Name;
            // This starts a second walk inside the first, so the two must not disturb each other's
            // pending nodes. D is visited second and keeps layer 2, while C is visited last and
            // ends with 4.
            node.SetLayerToThisAndChildren(visited.Length);
        });

        Assert.Equal(("ADBC", 2, 4), (visited, d.Layer, c.Layer));
        // D is not an ancestor of C, so the name falls back to the full path.
        Assert.Equal(("B/C", "C", "A/B/C"), (c.RelativeName(a), c.RelativeName(c), c.RelativeName(d)));
        Assert.Equal([b, c, d], a.FindAllRecursive(_ => true));
    });

    [Fact]
    public void Threads_that_walk_trees_at_once_each_see_their_whole_tree() => Stage.Run(stage =>
    {
        const int Threads = 4, Walks = 300;
        Node[] trees = [.. Enumerable.Range(0, Threads).Select(size => Branches(4 + size))];
        int[] visits = new int[Threads];

        Parallel.For(0, Threads, tree =>
        {
            // Each iteration of the parallel loop writes only its own slot, so a wrong count
            // points to the walks mixing. The smallest tree has 31 nodes and must yield 300 * 31 =
            // 9300 visits.
            for (int walk = 0; walk < Walks; walk++)
                trees[tree].ForEachChild(_ => visits[tree]++);
        });

        Assert.Equal(trees.Select(tree => Walks * tree.Tree().Count()), visits);

        static Node Branches(int depth) =>
            depth == 0 ? new Node("Leaf") : new Node("Fork", Branches(depth - 1), Branches(depth - 1));
    });

    [Fact]
    public void An_asset_name_needs_an_extension_in_the_last_part_of_its_path()
    {
        Assert.Equal(("HomePanel", "Home"), ("UI/Panels/HomePanel.asset".GetAssetName(), "Home.asset".GetAssetName()));
        // The only dot belongs to the folder, so there is no extension to cut at.
        Assert.Throws<ArgumentOutOfRangeException>(() => "v1.0/Home".GetAssetName());
    }

    [Fact]
    public void A_property_tells_of_real_changes_under_its_own_name()
    {
        List<(object, string)> changes = [];
        DataChangeEventHandler handler = (sender, change) => changes.Add((sender, change.DataName));

        // Neither sender nor name is passed: both come from the lambda, which must therefore read
        // a member. A lambda returning a constant is rejected.
        Assert.True(handler.ChangeAndNotify(ref _score, 5, () => Score));
        Assert.False(handler.ChangeAndNotify(ref _score, 5, () => Score));

        Assert.Equal([(this, nameof(Score))], changes);
        Assert.Throws<ArgumentException>(() => PropertySupport.ExtractPropertyName(() => 5));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Normalised_depth_spans_the_clip_planes_and_converts_back(bool isOrthographic) => Stage.Run(stage =>
    {
        Camera camera = Node.Spawn("Eye").Add(new Camera { IsOrthographic = isOrthographic, NearClip = 1, FarClip = 9 });
        var point = new Vector3(0.5f, 1, 4);

        Near.Equal(new Vector3(0.5f, 0.5f, -1), camera.WorldToNormalizedViewportPoint(Vector3.Forward));
        // The top edge of the view at the far plane maps to y = 1 and depth 1, whereas the near
        // plane maps to depth -1.
        Near.Equal(
            new Vector3(0.5f, 1, 1), camera.WorldToNormalizedViewportPoint(new(0, camera.FrustumHeightAtDistance(9) / 2, 9)));
        Near.Equal(point, camera.NormalizedViewportToWorldPoint(camera.WorldToNormalizedViewportPoint(point)));
    });

    [Fact]
    public void A_weak_resource_holds_its_asset_only_while_loaded() => Stage.Run(stage =>
    {
        var texts = new WeakResource<LanguageDatabase> { resourcePath = LanguageDatabase.Key };
        ChainReactionRoutineHost.Run(texts.Load());
        stage.StepUntil(() => texts.isLoaded);

        texts.Unload();
        Assert.Null(texts.payload);
        stage.Log.Expect("Payload not loaded LanguageData");
        // Without a path the load fails; the call includes MoveNext because an iterator's body
        // runs only once it is advanced.
        Assert.Throws<InvalidOperationException>(() => new WeakResource<Node>().Load().MoveNext());
    });
}

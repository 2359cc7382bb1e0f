/*
 * Covers five pools that differ in what they hold and how strictly they treat misuse: scene
 * objects by variant, disposable objects by name and type, items from templates, components under
 * a pool home, and panels by asset path. The tests follow items through creation, handing out,
 * return and destruction, and check the order of reuse. Misuse is reported by an exception in some
 * pools and by a log message with a null or ignored result in others.
 */
namespace Corvane.Tests;

public sealed class PoolTests
{
    [Fact]
    public void Scene_objects_come_back_oldest_first_and_destroyed_or_foreign_ones_do_not()
    {
        SceneObjectPool<Spark> pool = SparkPool();
        Spark first = pool.GetOrCreateItem(1), second = pool.GetOrCreateItem(1), foreign = new Node("Foreign").Add<Spark>();
        Assert.Equal(("Blue(Clone)", pool.container), (first.Name, first.Node.Parent));

        pool.ReleaseAllToPool();
        // The foreign spark was not made by this pool, so releasing it destroys it instead of
        // storing it.
        pool.ReleaseToPool(foreign, setinactive: false);
        Assert.Equal((false, false, true), (first.Node.Active, pool.HasPooledItem(0), foreign.IsDestroyed));
        Assert.Same(second, pool.GetOrCreateItem(1));
        Assert.True(second.Node.Active);

        // The first spark is still pooled when it is destroyed, so the pool has to pass over a
        // dead entry and supply a living one.
        first.Node.DestroyNow();
        Assert.True(pool.GetOrCreateItem(1).IsAlive());
        Assert.Throws<KeyNotFoundException>(() => pool.GetOrCreateItem(2));
    }

    [Fact]
    public void A_warm_scene_pool_allocates_nothing_and_can_shed_what_is_free()
    {
        SceneObjectPool<Spark> pool = SparkPool();
        pool.WarmupAll(2);
        // One unmeasured round gets first-use allocations out of the way, so that the measured
        // round shows only what the pool itself allocates.
        Cycle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Spark live = pool.GetOrCreateItem(0);
        pool.DestroyPooledObjects();
        // The live spark is in use, so shedding the free ones must leave it as the container's
        // only child.
        Assert.Same(live.Node, Assert.Single(pool.container!.Children));

        void Cycle()
        {
            // The item is switched off directly and not released, so the pool has to find it by
            // its inactive state.
            pool.GetOrCreateItem(0).Node.Active = false;
            pool.PoolInactiveObjects();
        }
    }

    [Fact]
    public void A_procedural_pool_hands_out_in_order_refuses_misuse_and_disposes_everything()
    {
        var pool = new ProceduralPool();
        int made = 0;
        // The capacity records the order of making: the prewarmed streams have 1 and 2.
        pool.AddItemType("a", () => new MemoryStream(++made), prewarm: 2);
        MemoryStream first = pool.Get<MemoryStream>("a");
        pool.Return("a", first);

        Refuses("doesn't belong here.", () => pool.Return("a", first));
        Refuses("already been added.", () => pool.AddItemType("a", () => new MemoryStream()));
        Refuses("There are no items named b of type: System.IO.MemoryStream", () => pool.Get<MemoryStream>("b"));
        // Items are looked up by the exact registered type, so asking for a base class finds
        // nothing.
        Refuses("There are no items of type: System.IO.Stream", () => pool.Get<Stream>("a"));
        // Stream 1 was returned behind stream 2, giving 2 then 1. The pool is then dry and makes
        // number 3.
        Assert.Equal([2, 1, 3], Enumerable.Range(0, 3).Select(_ => pool.Get<MemoryStream>("a").Capacity).ToArray());

        pool.Dispose();
        // The first stream was handed out again just above, so disposal must reach items in use as
        // well as free ones.
        Assert.False(first.CanRead);
        Assert.Throws<ObjectDisposedException>(() => pool.Get<MemoryStream>("a"));

        static void Refuses(string ending, Action misuse) =>
            Assert.EndsWith(ending, Assert.Throws<InvalidOperationException>(misuse).Message);
    }

    [Fact]
    public void A_custom_pool_hands_out_the_newest_and_complains_when_it_cannot_create() => Stage.Run(stage =>
    {
        var pool = new CustomPool();
        string story = "";
        int made = 0;
        pool.AddTemplate(
            "t", "key", (item, _) => story += $"+{item}", item => story += $"-{item}", template => template + ++made, 2);

        Assert.Equal("t2", pool.GetOrCreate<string>("key"));
        // Prewarming takes both items through the first callback and then both through the second.
        // The newest, t2, is handed out afterwards and gets the first callback again.
        Assert.Equal("+t1+t2-t1-t2+t2", story);
        Assert.Null(pool.GetOrCreate<string>("other"));
        stage.Log.Expect("No CreateFunction");
    });

    [Fact]
    public void An_asset_pool_grows_when_dry_and_complains_of_misuse() => Stage.Run(stage =>
    {
        var pool = new SparkAssetPool { Name = "Sparks", poolTemplates = [new Node("Spark", new Spark())] };
        Assert.Null(pool.Fetch());
        stage.Log.Expect("poolHome is null");

        pool.CreatePool(null);
        Spark[] taken = [.. Enumerable.Range(0, 5).Select(_ => pool.Fetch()!)];
        pool.ReturnToPool(taken[0]);
        pool.ReturnToPool(taken[0]);
        stage.Log.Expect("trying to re-pool");
        pool.ReturnToPool(new Node("Stray").Add<Spark>());
        stage.Log.Expect("Foreign object: Stray");
        // Five were taken and one came back, leaving 4 in use. The repeated return and the stray
        // object must not alter either count.
        Assert.Equal((6, 4), (pool.poolHome!.poolSize, pool.inUseCount));
        Assert.Equal("[AttributePools]/Sparks/Spark(Clone)", taken[0].Node.FullName());

        pool.Teardown();
        // The step lets pending destruction happen before the check, which also covers a spark
        // never returned.
        stage.Step();
        Assert.False(pool.exists || taken[1].IsAlive());
    });

    [Fact]
    public void A_closed_panel_is_reused_a_busy_one_copied_and_a_destroyed_one_loaded_again() => Stage.Run(stage =>
    {
        PoolManager pools = PoolManager.instance;
        Assert.Null(Open());

        Node panel = Node.Spawn("Shop");
        // The panel is registered as in use, so the next request has to copy it.
        pools.AddItemToPool("UI/Shop.asset", "Shop", panel, AssetType.Template, isUse: true);
        Node copy = Open()!;
        pools.DeSpawn(AssetType.Template, copy);
        Assert.Equal(("PoolRoot/Template/Shop(Clone)", false), (copy.FullName(), copy.Active));
        Assert.Same(copy, Open());

        pools.DeSpawn(AssetType.Template, panel);
        panel.DestroyNow();
        copy.DestroyNow();
        // With both instances destroyed nothing can be reused, and null tells the caller to load
        // the asset again.
        Assert.Null(Open());

        Node? Open() => pools.GetObject<Node>("UI/Shop.asset", "Shop", AssetType.Template);
    });

    private static SceneObjectPool<Spark> SparkPool()
    {
        var pool = new SceneObjectPool<Spark> { variants = [new Node("Red").Add<Spark>(), new Node("Blue").Add<Spark>()] };
        pool.Setup(new Node("Sparks"));
        return pool;
    }

    private sealed class Spark : Component;

    private sealed class SparkAssetPool : PRPool<Spark>
    {
        /// <summary>
        /// Activation is done in these two hooks, so a returned spark is inactive until it is
        /// fetched again.
        /// </summary>
        protected override void OnReturnedToPool(Spark instance) => instance.Node.Active = false;

        protected override void OnFetchedFromPool(Spark instance) => instance.Node.Active = true;

        /// <summary>
        /// The assertions in this hook and the next run inside CreatePool: the pool must not exist
        /// before creation, and must hold its starting count afterwards.
        /// </summary>
        protected override void BeforePoolCreated() => Assert.False(exists);

        protected override void OnPoolCreated() => Assert.Equal(startCount, poolHome?.poolSize);
    }
}

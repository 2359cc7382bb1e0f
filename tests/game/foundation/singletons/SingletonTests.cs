/*
 * Checks the lifetimes of component-based and plain singletons: creation, rivals, destruction and
 * renewal. Instances are held in static state that outlives a test, so each nested singleton type
 * is used by one test only.
 */
namespace Corvane.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_behaviour_singleton_is_made_once_under_the_boot_node_and_sees_off_a_rival() => Stage.Run(stage =>
    {
        Node.Spawn("BootObj");
        Keeper keeper = Keeper.instance;
        Node rival = Node.Spawn("Rival", new Keeper());
        stage.Step();
        // The rival is removed only after a step, and the first instance stays in charge.
        Assert.Equal(("BootObj/Keeper", true), (keeper.Node.FullName(), rival.IsDestroyed));
        Assert.Same(keeper, Keeper.instance);

        Keeper.DestroyInstance();
        stage.Step();
        // After an explicit destruction nothing is created on demand until ClearDestroy lifts that
        // block.
        Assert.Null(Keeper.GetInstance());
        Keeper.ClearDestroy();
        Assert.True(Keeper.instance.IsAlive());
    });

    [Fact]
    public void One_that_is_never_made_on_demand_outlives_the_scene_that_brings_it() => Stage.Run(stage =>
    {
        // The attribute on Guest turns off creation on demand, so null is expected until a scene
        // supplies one.
        Assert.Null(Guest.GetInstance());

        Scene.Open("Party", new Node("Guest", new Guest()));
        Scene.Unload("Party");
        stage.Step();

        Assert.True(Guest.HasInstance());
    });

    [Fact]
    public void A_plain_singleton_is_released_once_and_then_made_afresh()
    {
        Ledger first = Ledger.instance;
        Ledger.DestroyInstance();
        Ledger.DestroyInstance();

        // The second destruction finds nothing to release, so the first story holds a single
        // minus.
        Assert.Equal(("+-", "+"), (first.Story, Ledger.instance.Story));
    }

    private sealed class Keeper : BehaviourSingleton<Keeper>;

    [AutoSingleton(false)]
    private sealed class Guest : BehaviourSingleton<Guest>;

    private sealed class Ledger : Singleton<Ledger>
    {
        public string Story { get; private set; } = "";

        public override void Init() => Story += "+";

        public override void UnInit() => Story += "-";
    }
}

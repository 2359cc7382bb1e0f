/*
 * Checks the node helpers and some small utilities at their limits, above all with missing
 * objects. Lookups and queries on something absent return an empty result, sometimes with a logged
 * message, whereas instantiating from a destroyed node throws.
 */
namespace Corvane.Tests;

public sealed class HierarchyTests
{
    [Fact]
    public void A_safe_search_that_finds_nothing_says_where_it_looked() => Stage.Run(stage =>
    {
        Node bay = new("Bay", new Node("Wing")), ship = Node.Spawn("Ship", new Node("Hull", bay));

        Assert.Same(bay.Find("Wing"), ship.FindRecursiveSafe("Wing"));
        // The search goes downwards only, so Ship, an ancestor of Bay, is not found. The message
        // gives the full path of the starting node.
        Assert.Null(bay.FindRecursiveSafe("Ship"));
        stage.Log.Expect("Could not recursively find a transform named Ship inside Ship/Hull/Bay");
    });

    [Fact]
    public void Small_helpers_hold_at_their_edges_and_forgive_only_what_is_missing() => Stage.Run(stage =>
    {
        Node? gone = Node.Spawn("Gone");
        gone.DestroyNow();
        Node sparks = Node.Spawn(
            "Sparks", new ParticleEmitter { Duration = 2, Delay = 5, Loops = true },
            new Node("Trail", new ParticleEmitter { Duration = 1, Delay = 1.5f }));

        gone.CustomSetActive(true);
        // Trail decides the result with 1 + 1.5 = 2.5; the looping emitter does not contribute its
        // 2 + 5 = 7.
        Assert.Equal((2.5f, 0), (sparks.GetParticleSystemDuration(), gone.GetParticleSystemDuration()));
        Assert.Empty(sparks.Find("Trail")!.GetChildren());
        var refusal = Assert.Throws<ArgumentNullException>(() => gone.InstantiateSafe(sparks));
        Assert.Contains("InstantiateSafe failured", refusal.Message);

        sparks.Reset();
        Assert.Equal(Vector3.One, sparks.LocalPosition);

        // Only memory differs between the two checks, so the limit lies between 3999 and 4000.
        stage.Host.Facts = stage.Host.Facts with { Processors = 8, GraphicsMegabytes = 3000, MemoryMegabytes = 3999 };
        Assert.True(DeviceUtils.IsOldMachine());
        stage.Host.Facts = stage.Host.Facts with { MemoryMegabytes = 4000 };
        Assert.False(DeviceUtils.IsOldMachine());

        (string? text, Color colour) = (null, Color.White);
        Assert.False(SetPropertyUtilityExt.SetClass(ref text, null));
        // Only the alpha differs, and that alone must count as a change.
        Assert.True(SetPropertyUtilityExt.SetColor(ref colour, Color.White.WithAlpha(0.5f)));
    });
}

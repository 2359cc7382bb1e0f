/*
 * Covers the life of pickups: choosing a template, missing, recycling and reuse. The pool is
 * queried directly in the first test. The others play a short sketch of timed items through
 * Scenario and inspect the active pickups or the scene at given music times. CoastTo leaves the
 * ship unsteered, so items in the side lanes go by untaken.
 */
using static Corvane.Music.EntityType;
using static Corvane.Tests.Sketch;

namespace Corvane.Tests;

public sealed class PickupTests
{
    [Fact]
    public void The_pool_picks_the_template_that_suits_best() => Stage.Run(_ =>
    {
        var pool = new PickupPool();
        pool.Setup(
            [
                Template("road", PickupStrum, ModeType.Road), Template("any", PickupDefault), Template("line", PickupStrum),
                Template("android", PickupDefault, platform: PlatformType.Android), Template("third", PickupDefault),
            ],
            Node.Spawn("Level"));

        // A matching platform wins, otherwise the default one serves. The fractions choose among
        // the candidates, and 1 still gives the last instead of running past the end. With a mode
        // and platform given, an unknown mode falls back to the first of the kind ("road"); with
        // the mode alone it gives null, as does a kind without templates.
        Pickup?[] taken =
        [
            pool.GetOrCreatePickup(PickupDefault, PlatformType.Android),
            pool.GetOrCreatePickup(PickupDefault, PlatformType.Default),
            pool.GetOrCreatePickup(PickupDefault, 0.99f), pool.GetOrCreatePickup(PickupDefault, 1f),
            pool.GetOrCreatePickup(PickupStrum, ModeType.Line, PlatformType.Android),
            pool.GetOrCreatePickup(PickupStrum, ModeType.Fly, PlatformType.Android),
            pool.GetOrCreatePickup(PickupStrum, ModeType.Fly), pool.GetOrCreatePickup(Hole, 0f),
        ];

        Assert.Equal(
            ["android", "any", "third", "third", "line", "road", null, null],
            taken.Select(pickup => pickup?.Name.Replace("(Clone)", "")));
    });

    [Fact]
    public void A_pickup_is_missed_once_when_it_is_overdue_and_is_recycled_a_second_after_its_time() => Scenario.Play(game =>
    {
        game.StartSketch([Item(1, Left), Obstacle(1.5, Right)]);
        List<double> misses = [];
        game.Record.PlayerScore.OnMiss += () => misses.Add(game.MusicTime);

        game.CoastTo(2.05);
        // The miss is due 0.15 s after the item's time and may be noticed up to a frame and a half
        // late. Passing the obstacle adds none.
        Assert.InRange(Assert.Single(misses), 1.15, 1.15 + 1.5 * Stage.FrameTime);
        // At 2.05 the item of second 1 is more than a second old and gone, while the obstacle of
        // 1.5 stays until 2.5.
        Assert.Equal(EntityType.Obstacle, Assert.Single(game.Ship.placePickups.activePickups).entityType);
    });

    [Fact]
    public void A_hold_and_its_strip_stand_still_and_together_through_the_pre_roll() => Scenario.Play(game =>
    {
        game.StartSketch([Hold(2, Left, 1)]);
        game.StepFor(0.5f);
        Pickup head = game.Ship.placePickups.activePickups[0];
        float depth = head.posInSpline.Z;

        game.StepFor(1);

        Assert.True(game.Ship.SplineMove.IsInDelay);
        Assert.Equal(depth, head.posInSpline.Z, 0.1);
        // TimeToZ must agree with the head's depth before the music moves, or anything placed by
        // it would drift from the head.
        Assert.Equal(depth, game.Ship.placePickups.TimeToZ(game.MusicTime, head.Time), 0.1);
    });

    [Fact]
    public void A_long_run_reuses_its_items_and_each_comes_back_whole() => Scenario.Play(game =>
    {
        // Four items a second from 1 to 44.75 s, cycling through the lanes, with flight from
        // second 20 so that reuse is tested in both modes.
        game.StartSketch(
            [.. Enumerable.Range(4, 176).Select(i => Item(i / 4d, i % 3))],
            [ModeInTime.At(0, ModeType.Line), ModeInTime.At(20, ModeType.Fly)]);
        Node level = game.Ship.levelSceneRoot.Node;
        // Inactive pickups are counted too, so an equal count at the end means that the run was
        // served from the warmed stock.
        int warmed = level.GetAllInChildren<Pickup>(includeInactive: true).Count;

        for (double time = 1; time < 40; time++)
        {
            game.CoastTo(time);
            // Only items 0.2 to 1.5 s ahead are checked: nearer ones may rightly have been taken
            // already.
            Assert.All(game.Ship.placePickups.activePickups.Where(pickup => pickup.Time - time is > 0.2 and < 1.5), pickup =>
            {
                Assert.False(pickup.isScored || pickup.isPickedUp || pickup.hasPlayedAudio);
                MeshRenderer body = pickup.Node.GetInChildren<MeshRenderer>()!;
                Assert.True(body.IsRunning && body.Tint == Color.White && body.Node.WorldScale.X > 0.9f);
            });
        }

        Assert.Equal(warmed, level.GetAllInChildren<Pickup>(includeInactive: true).Count);
    });

    [Fact]
    public void The_trail_of_a_boost_flies_off_after_it_and_serves_the_next() => Scenario.Play(game =>
    {
        game.StartSketch(
            [Item(1, Middle, BoostStart), Item(2, Middle, BoostEnd), Item(3.1, Middle, BoostStart), Item(4, Middle, BoostEnd)]);
        game.CoastTo(3);
        Node trail = Scene.FindNode("BoostTrail(Clone)")!;
        // One second after the boost ended the trail is about 100 units away. The same node must
        // be back at the ship during the second boost, which proves reuse, and be gone some five
        // seconds after that one ends.
        Assert.InRange(Vector3.Distance(trail.Position, game.Ship.Node.Position), 90, 110);

        game.CoastTo(3.5);
        Assert.InRange(Vector3.Distance(trail.Position, game.Ship.Node.Position), 0, 6);

        game.CoastTo(9.1);
        Assert.Null(Scene.FindNode(trail.Name));
    });

    /// <summary>
    /// The defaults describe a template without special demands: line mode on the default platform.
    /// </summary>
    private static Pickup Template(
        string name, EntityType kind, ModeType mode = ModeType.Line, PlatformType platform = PlatformType.Default) =>
        new Node(name).Add(new Pickup { entityType = kind, mode = mode, platformType = platform });
}

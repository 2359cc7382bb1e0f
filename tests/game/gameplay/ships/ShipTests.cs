/*
 * Tests what the player sees of a ship: its streak tiers, the showcase before the start, the
 * choice of skins and the ribbons beside it. The tier test builds its nodes by hand; the others
 * boot a game through Scenario and read the scene. Shine gives them the current glow from the
 * ship's material properties, which changes with the level.
 */
using System.Reflection;

namespace Corvane.Tests;

public sealed class ShipTests
{
    [Fact]
    public void Tiers_show_only_the_level_and_only_when_they_may() => Stage.Run(stage =>
    {
        // The burst is in none of the tier lists and starts inactive, so only the level-up itself
        // can switch it on.
        Node low = new("Low"), high = new("High"), flight = new("Flight"), burst = new("LevelUp") { Active = false };
        var tiers = new ShipPickupStreakSettings
        {
            PickupStreakTier1 = [low],
            PickupStreakTier3 = [high],
            FreeFlyTier3 = [flight],
        };
        Node.Spawn("Ship", tiers, low, high, flight, burst);
        stage.Step();
        Assert.Equal([low], Shown());

        tiers.IsVisible = false;
        tiers.SetCurrentPlayerLevel(2, hasIncremented: true);
        tiers.SetFlyLevel(2);
        // Levels set while hidden are remembered, and the low tier goes. The burst shows
        // regardless of IsVisible.
        Assert.Equal([burst], Shown());

        tiers.IsVisible = true;
        tiers.IsInFly(true);
        Assert.Equal([high, flight, burst], Shown());

        tiers.IsInFly(false);
        tiers.IsInFly(true);
        // Leaving the flight forgets the fly level, so the second entry does not bring the third
        // flight tier back.
        Assert.Equal([high, burst], Shown());

        Node[] Shown() => [.. tiers.Node.Children.Where(node => node.Active)];
    });

    [Fact]
    public void The_showcase_runs_until_the_swipe_and_leaves_the_ship_at_rest() => Scenario.Play(game =>
    {
        game.BootReturning();
        PlayerLevelController levels = game.Record.PlayerScore.LevelController;
        Animator ship = game.Ship.ShipHolder.GetCurrentShipAnimator()!;

        game.StepUntil(() => ship.State == "RollRight", patience: 14);
        game.StepUntil(() => ship.State == "RollLeft", patience: 14);
        // The showcase runs at level 1, and the glow must match that level before the swipe resets
        // it.
        Assert.Equal((1, 0.75f), (levels.CurrentLevel, Shine(game)));

        game.Swipe();
        game.StepFor(1.5f);
        Assert.Equal((0, 0.4f), (levels.CurrentLevel, Shine(game)));
        // The swipe may come in the middle of a roll, so the rotation has to be brought back and
        // not just left to stop.
        Assert.Equal(Quaternion.Identity, game.Ship.Ready.Ani!.Node.LocalRotation);

        levels.SetLevel(3);
        game.StepFor(1.1f);
        Assert.Equal(1, Shine(game));
    });

    [Fact]
    public void Every_ship_can_be_tried_on_and_the_old_ones_stop_listening() => Scenario.Play(game =>
    {
        game.BootReturning();
        GameReadyView view = game.WaitFor<GameReadyView>();
        // Taken before the first change of skin, to be looked for among the listeners at the end.
        ShipMatContorl first = Scene.Require<ShipMatContorl>();
        game.Tap(view.skinBtn);
        game.StepFor(0.5f);

        foreach (string name in (string[])["Swift", "Magpie", "Owl", "Shrike", "Petrel", "Rook"])
        {
            game.Tap(view.btnRight);
            game.StepFor(0.5f);
            // Requiring a single variant also proves that the previous ship has been removed.
            Assert.Equal(name, Assert.Single(Scene.FindAll<ShipVariant>()).Name);
        }

        object levels = game.Record.PlayerScore.LevelController;
        // A field-like event keeps its listeners in a private field of the same name, which can be
        // read from outside only by reflection. A new name for the event is followed by nameof,
        // but custom accessors would break this lookup.
        var listeners = (Delegate)levels.GetType()
            .GetField(nameof(PlayerLevelController.OnLevelChange), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(levels)!;
        // A listener left behind would keep the discarded ship alive and still call it at level
        // changes.
        Assert.DoesNotContain(listeners.GetInvocationList(), listener => listener.Target == first);
    });

    [Theory]
    [InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void Every_ship_can_be_flown(int skin) => Scenario.Play(game =>
    {
        // The skin is put into the player's data through arrange, so the game starts with it
        // instead of changing to it later.
        game.BootReturning(arrange: player => player.playerSkinId = skin);
        game.Swipe();
        game.PlayUntil(() => game.Record.Stars != 0);

        Assert.Equal(Fleet.Skins[skin]().Name, game.Ship.ShipHolder.CurrentShip.Name);
        // Bit 0 alone is set: play stops at the first star.
        Assert.Equal(1, game.Record.Stars);
    });

    [Fact]
    public void The_ribbons_come_up_beside_the_ship_with_the_music() => Scenario.Play(game =>
    {
        // The lone item at 30 s lies far beyond the part being watched and keeps out of its way.
        game.StartSketch([Sketch.Item(30, Sketch.Middle)]);
        DolphinLine[] lines = [.. Scene.FindAll<DolphinLine>()];
        Assert.All(lines, line => Assert.True(line.isHidden));
        Assert.Equal(2, lines.DistinctBy(line => line.Color).Count());

        // The wait is counted in beats, so it follows the tempo instead of a fixed time.
        game.CoastTo(10 * GameTime.Instance.secondsPerBeat);

        // Their places beside the ship lie some 15 units from it, and their sway takes them up to 3 further.
        Assert.Equal(
            2, lines.Count(line => !line.isHidden && Vector3.Distance(line.Node.Position, game.Ship.Node.Position) < 18.5f));
    });

    private static float Shine(Scenario game) =>
        game.Ship.Node.GetInChildren<ShipMatContorl>()!.Ship.Properties![ShaderId.FLOAT_Game_SelfColor].Vector.X;
}

/*
 * Opens the worlds one after another and checks their memory, their drawing cost and the scenery
 * that belongs to them. The first scenario loops through Open, PartsOfWorld and
 * FlyWithinBudgetAndGoHome, and holds the parts of a world only weakly, so that a collection can
 * show whether anything else still holds them. The others check scenery that makes way for a
 * flight and the background views of the home screen.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Tests;

/// <summary>Songs played in each world, and the changes from one world to another.</summary>
public sealed class WorldScenarios
{
    private const int MostDrawCalls = 150, MostTriangles = 60_000;

    private static LevelSceneRoot Level => LevelSceneRoot.Instance!;

    [Fact]
    public void A_song_is_played_in_every_world_and_nothing_of_one_that_was_left_stays_alive() => Scenario.Play(game =>
    {
        List<(string What, WeakReference Thing)> left = [];
        game.BootToHome();
        // World 1 comes twice, so world 3 is also checked after it was left, and a world is opened
        // a second time.
        foreach (int world in (int[])[1, 2, 3, 1])
        {
            Open(game, world);
            GC.Collect();
            // By now the next world is open, and the list still names the parts of the one before.
            // On the first pass it is empty.
            Assert.Empty(left.Where(part => part.Thing.IsAlive).Select(part => part.What));

            left = PartsOfWorld();
            FlyWithinBudgetAndGoHome(game);
        }
    });

    [Fact]
    public void The_frames_of_world_3_step_out_of_a_flights_way_and_back_after_it() => Scenario.Play(game =>
    {
        // Sixty rings half a second apart reach from 2 to 31.5, all before the flight mode ends at
        // 34.
        BeatItem[] rings = [.. Enumerable.Range(0, 60).Select(i => Sketch.Item(2 + i * 0.5, Sketch.Middle))];
        game.StartSketch(rings, [ModeInTime.At(0, ModeType.Fly), ModeInTime.At(34, ModeType.Line)], world: 3);
        Node frame = Level.inFlightsWay[0];
        float depth = Level.spline.GetClosestZPositionToWorld(frame.Position);
        // Stops 500 units short of the frame, where it must already be out of the way.
        game.StepUntil(() => game.Ship.SplineMove.posInSplineZ > depth - 500);

        Assert.False(frame.Active);
        game.CoastTo(40);
        Assert.True(frame.Active);
    });

    [Fact]
    public void Each_tab_of_the_home_screen_has_its_own_view_and_a_run_has_none() => Scenario.Play(game =>
    {
        game.BootToHome();
        (string, string, int)[] pages = [("shop", "Shop", 1), ("settings", "Settings", 0), ("songs", "Songs", 1)];
        foreach ((string tab, string view, int ships) in pages)
        {
            game.Choose($"home.nav.{tab}");
            // The number of preview ships tells when the change of tabs is complete. Only then can
            // Single demand that the former view is gone.
            game.StepUntil(() => Scene.FindAll<PreviewShip>().Count() == ships);
            Assert.Equal(view, Assert.Single(Scene.FindAll<BackgroundScene>()).Name);
        }

        game.Tap(game.CellOf("Ember Skyline").face.btnPlay);
        game.WaitFor<GameReadyView>();
        Assert.False(game.Shows<BackgroundScene>());
    });

    private static void Open(Scenario game, int world)
    {
        DebugPanel.ChooseMap(world);
        game.Tap(game.CellOf("Ember Skyline").face.btnPlay);
        game.WaitFor<GameReadyView>();
        Assert.Equal($"World{world}", Level.Name);
    }

    private static void FlyWithinBudgetAndGoHome(Scenario game)
    {
        game.Swipe();
        game.PlayUntil(() =>
        {
            // Checked in every frame of the flight, so one costly frame is enough to fail. A null
            // LastFrame does not match the pattern and fails too.
            Assert.True(
                Graphics.LastFrame is { DrawCalls: <= MostDrawCalls, Triangles: <= MostTriangles }, $"{Graphics.LastFrame}");
            return game.State is not GameState;
        });
        game.LetGo();
        // Back is pressed only once the results accept input.
        game.StepUntil(() => game.State is GameResultState { IsInteractable: true });
        Assert.Equal(0b111, game.Record.Stars);
        game.Press(Key.Back);
        game.WaitFor<StartView>();
    }

    // In a method of its own, so that no local of the story holds on to any of them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> PartsOfWorld()
    {
        // Entries may be null where a zone has no lights. A weak reference to null is not alive,
        // so they pass without a special case.
        IEnumerable<object?> parts =
        [
            .. Level.Node.Tree(),
            Level.levelSceneDefinition,
            Level.fallbackSkyMaterial,
            Level.transitionHub.GroundMaterial,
            .. Level.levelSceneDefinition.Zones.Select(zone => zone.lights?.cubemap),
            .. Level.splineGeometry.Node.GetAllInChildren<TrackRenderer>(includeInactive: true).Select(track => track.Mesh),
        ];
        // The list and its texts are built at once. A lazy query would keep the world reachable
        // and spoil the very check it serves.
        return [.. parts.Select(part => ($"{part} of {Level.Name}", new WeakReference(part)))];
    }
}

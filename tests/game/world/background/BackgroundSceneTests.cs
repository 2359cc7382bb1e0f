/*
 * Follows the background scene list through its life: load, show one sub-scene, hide, move the
 * camera, unload. BackgroundSceneList keeps this state statically, so the steps of the long test
 * build on one another. Its loading and camera moves are routines, which the Run helper starts on
 * a node and steps to their end.
 */
namespace Corvane.Tests;

public sealed class BackgroundSceneTests
{
    [Fact]
    public void One_sub_scene_shows_at_a_time_from_loading_to_unloading() => Scenario.Play(stage =>
    {
        stage.BootReturning();
        int scenes = Scene.All.Count;
        BackgroundSceneList.Hide();
        Run(stage, BackgroundSceneList.Load());
        // Loading again must add nothing: the scene count below grows by one, not two.
        Run(stage, BackgroundSceneList.Load());
        stage.Step();
        BackgroundSceneManager manager = BackgroundSceneList.Get(0)!.BackgroundManager!;
        Assert.Equal(("----", -1, scenes + 1), (Shown(), BackgroundSceneList.currentSubSceneIndex, Scene.All.Count));

        BackgroundSceneList.Show(0, BackgroundSceneList.SKIN_INDEX);
        Assert.Equal("-x--", Shown());

        BackgroundSceneList.Show(0, 7);
        stage.Log.Expect("Invalid sceneIndex 7");
        // An index out of range is logged and the last sub-scene appears in place of the previous
        // one.
        Assert.Equal("---x", Shown());

        BackgroundSceneList.Hide();
        Assert.Equal("----", Shown());
        BackgroundSceneList.CurrentBackgroundSceneRoot!.ShowScene(BackgroundSceneList.SETTING_INDEX);
        Assert.Equal("--x-", Shown());

        bool hasArrived = false;
        Run(stage, BackgroundSceneList.LerpActiveCameraToLevelSelectState(0.2f, () => hasArrived = true));
        Assert.True(hasArrived && manager.GetCamera(BackgroundSceneList.SONGLIST_INDEX)!.IsRunning);

        Run(stage, BackgroundSceneList.Unload());
        Assert.Equal((false, true), (BackgroundSceneList.isLoaded, manager.IsDestroyed));

        // One character per sub-scene in list order. ActiveInHierarchy also reads as dark when a
        // parent is switched off.
        string Shown() => string.Concat(manager.scenes.Select(scene => scene.Node.ActiveInHierarchy ? 'x' : '-'));
    });

    [Fact]
    public void A_list_that_cannot_be_loaded_fails_the_routine() => Stage.Run(stage =>
    {
        stage.Spoil(BackgroundSceneList.Key);
        // The failure ends the routine instead of leaving it waiting, so Run returns and the
        // result can be inspected.
        Assert.True(Run(stage, BackgroundSceneList.Load()).HasFailed);
        Assert.False(BackgroundSceneList.isLoaded);
        stage.Log.Expect("Could not find Background Scene List");
        stage.Log.Excuse();
    });

    /// <summary>
    /// Routines need a behaviour to run on, so each call spawns a node with an empty Runner. A
    /// failed routine counts as done too.
    /// </summary>
    private static Routine Run(Stage stage, IEnumerator<Wait> steps)
    {
        Routine routine = Node.Spawn("Runner").Add<Runner>().StartRoutine(steps);
        stage.StepUntil(() => routine.IsDone);
        return routine;
    }

    private sealed class Runner : Behaviour;
}

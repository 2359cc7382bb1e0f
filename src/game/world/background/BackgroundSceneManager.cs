/*
 * Turns its scenes off in OnAwake, then lets SetActiveScene swap one for another and note it in
 * currentActiveScene, through which GetActiveCamera finds the camera.
 */
namespace Corvane.World;

/// <summary>Keeps at most one of a background's sub-scenes active.</summary>
public sealed class BackgroundSceneManager : ValidateBehaviour
{
    public BackgroundScene[] scenes = [];

    public int? currentActiveScene { get; private set; }

    public void SetActiveScene(int sceneIndex)
    {
        // An index out of range falls back to the last scene: with three scenes, 5 and -1 both
        // become 2. The array must not be empty, or there is no scene to fall back to.
        if (!Has(sceneIndex))
        {
            Log.Warning($"Invalid sceneIndex {sceneIndex} in {Node}");
            sceneIndex = scenes.Length - 1;
        }

        // A scene that is asked for again is not switched off first, but the call below still sets
        // its lighting and rewinds its clips.
        if (currentActiveScene is { } current && current != sceneIndex)
            scenes[current].SetSceneActive(false);
        scenes[sceneIndex].SetSceneActive(true);
        currentActiveScene = sceneIndex;
    }

    public Camera? GetActiveCamera() => currentActiveScene is { } current ? GetCamera(current) : null;

    public Camera? GetCamera(int sceneIndex) => Has(sceneIndex) ? scenes[sceneIndex].backgroundCamera?.Camera : null;

    protected override void OnValidation(OperationResultHandler handler)
    {
        AssertTrue(scenes.Length > 0, "There are no scenes.");
        foreach (BackgroundScene scene in scenes)
            AssertNotNull(scene, "Background scene");
    }

    protected override void OnAwake()
    {
        foreach (BackgroundScene? scene in scenes)
            scene?.SetSceneActive(false);
    }

    private bool Has(int sceneIndex) => sceneIndex >= 0 && sceneIndex < scenes.Length;
}

namespace Corvane.World;

/// <summary>The root of a scene behind the menus, which shows nothing until it is asked to.</summary>
public sealed class BackgroundSceneRoot : SceneRoot
{
    private bool _isShown;

    public BackgroundSceneManager? BackgroundManager { get; private set; }

    /// <summary>The sub-scene that was shown last.</summary>
    public int activeSceneIndex { get; private set; }

    public void ShowScene(int activeScene)
    {
        (activeSceneIndex, _isShown) = (activeScene, true);
        BackgroundManager?.Node.Active = true;
        BackgroundManager?.SetActiveScene(activeScene);
    }

    public void HideScene()
    {
        _isShown = false;
        BackgroundManager?.Node.Active = false;
    }

    protected override void OnValidateSceneRoot(OperationResultHandler handler) =>
        BackgroundManager = GetElement<BackgroundSceneManager>("*/SceneManager");

    protected override void OnStarted()
    {
        // A state may show the scene in the very frame in which it has loaded.
        if (!_isShown)
            HideScene();
    }
}

namespace Corvane;

/// <summary>The root of a scene that is loaded beside the others. Disposing of it unloads that scene.</summary>
public class SceneRoot : ValidateBehaviour, IDisposableObject
{
    public bool isDisposed { get; private set; }

    public string sceneName => Node.Scene?.Name ?? "";

    public virtual void Dispose()
    {
        isDisposed = true;
        OnDisposeSceneRoot();
        Node.Destroy();
        if (sceneName.Length > 0)
            Scene.Unload(sceneName);
    }

    protected sealed override void OnValidation(OperationResultHandler handler) => OnValidateSceneRoot(handler);

    protected virtual void OnValidateSceneRoot(OperationResultHandler handler)
    {
    }

    protected virtual void OnDisposeSceneRoot()
    {
    }
}

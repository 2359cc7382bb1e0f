namespace Corvane.Modules;

/// <summary>A part of the game's content that is loaded as a whole: its scenes, templates and data.</summary>
public abstract class ApplicationModule : PRDataAsset
{
    public AssetReference[] scenesToLoadAssetRefs = [];
    public List<Node> templates = [];
    public PRDatabase database = new();

    /// <summary>The root of each scene that has been loaded, in the order of their references.</summary>
    [Transient]
    public SceneRoot?[] sceneRoots = [];

    public bool isLoaded { get; private set; }

    public T? GetSceneRoot<T>() where T : SceneRoot => sceneRoots.OfType<T>().FirstOrDefault();

    public virtual IEnumerator<Wait> Load()
    {
        yield break;
    }

    public virtual void OnLoadComplete() => isLoaded = true;

    public virtual IEnumerator<Wait> Unload()
    {
        UnloadSync();
        yield break;
    }

    public void UnloadSync()
    {
        foreach (SceneRoot? root in sceneRoots)
            root.OrNull()?.Dispose();
        (sceneRoots, isLoaded) = ([], false);
    }
}

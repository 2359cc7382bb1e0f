/*
 * Loads the scenes listed in an asset and keeps their roots in static state that all callers
 * share. Load has to run to its end before Get or Show can find a root, and Unload empties the
 * state again. Two kinds of index are in play: one picks a root, in the order of sceneReferences,
 * and the other a sub-scene inside that root. Show takes both, hiding the current root before it
 * makes another current.
 */
namespace Corvane.World;

/// <summary>The scenes behind the menus. They are loaded once, and one sub-scene of one of them shows at a time.</summary>
public sealed class BackgroundSceneList : Asset
{
    public const string Key = nameof(BackgroundSceneList);
    /// <summary>
    /// LerpActiveCameraToLevelSelectState uses this as a position in BackgroundSceneManager.scenes,
    /// not in sceneReferences.
    /// </summary>
    public const int SONGLIST_INDEX = 0;
    public const int SKIN_INDEX = 1;
    public const int SETTING_INDEX = 2;
    public const int RESULT_INDEX = 3;

    private static BackgroundSceneRoot?[] sceneRoots = [];
    private static AssetHandle<Scene>[] asyncOperationHandles = [];

    public List<AssetReference> sceneReferences = [];

    public static bool isLoaded { get; private set; }

    public static BackgroundSceneRoot? CurrentBackgroundSceneRoot { get; private set; }

    public static int currentSceneRootIndex { get; private set; } = -1;

    public static int currentSubSceneIndex => CurrentBackgroundSceneRoot?.activeSceneIndex ?? -1;

    public static IEnumerator<Wait> Load()
    {
        if (isLoaded)
            yield break;

        AssetHandle<BackgroundSceneList> listLoad = Assets.Load<BackgroundSceneList>(Key);
        yield return listLoad;
        BackgroundSceneList list = listLoad.Result ?? throw new InvalidOperationException("Could not find Background Scene List");

        // All the loads are started here before the first is awaited, so none has to wait for
        // another to begin.
        asyncOperationHandles = [.. list.sceneReferences.Select(reference => Assets.LoadScene(reference))];
        foreach (AssetHandle<Scene> load in asyncOperationHandles)
            yield return load;

        // A scene without a root keeps its place as null, so that the indices of the others still
        // match sceneReferences.
        sceneRoots = [.. asyncOperationHandles.Select(RootOf)];
        isLoaded = true;
    }

    public static IEnumerator<Wait> Unload()
    {
        if (!isLoaded)
            yield break;

        (sceneRoots, CurrentBackgroundSceneRoot, currentSceneRootIndex) = ([], null, -1);
        foreach (AssetHandle<Scene> load in asyncOperationHandles)
        {
            Scene.Unload(load.Key);
            load.Release();
        }

        // isLoaded stays true until the next frame, and Load would end at once before then, so a
        // reload has to wait for this routine to finish.
        yield return Wait.NextFrame;
        isLoaded = false;
    }

    public static BackgroundSceneRoot? Get(int index) => sceneRoots[index];

    public static void Show(int index, int subSceneIndex)
    {
        // Looked up before Hide, so that a missing root or an index out of range throws while the
        // current scene is still showing.
        BackgroundSceneRoot root = Get(index) ?? throw new ArgumentException($"Background scene {index} has no root.");
        Hide();
        (CurrentBackgroundSceneRoot, currentSceneRootIndex) = (root, index);
        root.ShowScene(subSceneIndex);
    }

    /// <summary>The root stays current, so that it can be shown again without its index.</summary>
    public static void Hide() => CurrentBackgroundSceneRoot?.HideScene();

    /// <summary>Glides the view to that of the song list, whose own camera then takes over.</summary>
    public static IEnumerator<Wait> LerpActiveCameraToLevelSelectState(float duration, Action? onComplete)
    {
        BackgroundSceneManager? manager = CurrentBackgroundSceneRoot?.BackgroundManager;
        // If either camera is missing there is no glide, but onComplete still runs.
        if (manager?.GetActiveCamera() is { } source && manager.GetCamera(SONGLIST_INDEX) is { } target)
            yield return Wait.For(Glide(source, target, duration));
        onComplete?.Invoke();
    }

    private static IEnumerator<Wait> Glide(Camera source, Camera target, float duration)
    {
        (Vector3 position, Quaternion rotation, float farClip) = (source.Node.Position, source.Node.Rotation, source.FarClip);
        target.Enabled = false;
        // The start pose is fixed, while the target's is read anew each frame. The share stays
        // below 1, and the switch to the target's camera covers the rest; a duration of zero or
        // less goes straight to that switch.
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            float share = Easing.EaseInOutQuad(0, 1, elapsed / duration);
            source.Node.Position = Vector3.Mix(position, target.Node.Position, share);
            source.Node.Rotation = Quaternion.Mix(rotation, target.Node.Rotation, share);
            source.FarClip = Scalar.Lerp(farClip, target.FarClip, share);
            yield return Wait.NextFrame;
        }

        target.Node.SetActiveParentsUntilThisIsActive();
        target.Enabled = true;
        (source.Node.Position, source.Node.Rotation) = (position, rotation);
    }

    private static BackgroundSceneRoot? RootOf(AssetHandle<Scene> load)
    {
        BackgroundSceneRoot? root = load.Result?.Roots
            .Select(node => node.GetInChildren<BackgroundSceneRoot>(includeInactive: true))
            .FirstOrDefault(found => found is not null);
        if (root is null)
            Log.Error($"Could not find a BackgroundSceneRoot in {load.Key}");
        return root;
    }
}

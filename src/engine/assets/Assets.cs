using System.Collections.Concurrent;
using Corvane.Engine.Rendering;

namespace Corvane.Engine;

/// <summary>Loads what the catalogue lists: built off the main thread, handed over on it in a later frame.</summary>
public static class Assets
{
    private static readonly ConcurrentQueue<AssetHandle> Prepared = [];
    private static readonly ConcurrentDictionary<string, Lazy<Node[]>> ScenesAhead = new(StringComparer.OrdinalIgnoreCase);
    private static AssetCatalog _catalog = new();
    private static int _preparing;

    /// <summary>Whether any worker is still building.</summary>
    public static bool IsBusy => Volatile.Read(ref _preparing) > 0;

    public static void Install(AssetCatalog catalog) => _catalog = catalog;

    /// <summary>Ends when the service has nothing left to build, and so is ready for the boot's own loads.</summary>
    public static IEnumerator<Wait> Initialize()
    {
        yield return Wait.Until(static () => !IsBusy);
    }

    /// <summary>Frees every asset that nothing refers to now. It takes tens of milliseconds, so do it behind a fade.</summary>
    public static void ReleaseUnused() => GC.Collect();

    public static bool Exists(string key) => _catalog.Contains(key);

    /// <summary>The keys of the assets that are a <typeparamref name="T"/>.</summary>
    public static IEnumerable<string> KeysOf<T>() =>
        _catalog.Entries.Where(entry => entry.Type.IsAssignableTo(typeof(T))).Select(entry => entry.Key);

    /// <summary>Loads at once, on the caller's thread. A template can also be asked for as a component of its root.</summary>
    /// <exception cref="AssetException">The key is missing, or its asset cannot be built.</exception>
    public static T Get<T>(string key) where T : class
    {
        try
        {
            return Fetch<T>(key);
        }
        catch (Exception error)
        {
            throw new AssetException(key, error);
        }
    }

    public static AssetHandle<T> Load<T>(string key) where T : class =>
        Start(key, () => WarmAhead(Fetch<T>(key)), asset => asset);

    /// <summary>
    /// Like <see cref="Load{T}(string)"/>, and hands the asset to <paramref name="built"/> on the worker, before the load
    /// completes.
    /// </summary>
    public static AssetHandle<T> Load<T>(string key, Action<T> built) where T : class => Start(
        key,
        () =>
        {
            T asset = Fetch<T>(key);
            built(asset);
            return asset;
        },
        asset => asset);

    public static AssetHandle<IReadOnlyList<T>> LoadLabelled<T>(string label) where T : class => Start(
        label,
        IReadOnlyList<T> () => [.. _catalog.Entries.Where(entry => entry.HasLabel(label)).Select(entry => Get<T>(entry.Key))],
        assets => assets);

    /// <summary>Loads a template and clones it into the main scene. Releasing the handle destroys the clone.</summary>
    public static AssetHandle<Node> Instantiate(string key) =>
        Start(key, () => Graphics.WarmAhead(Fetch<Node>(key).CloneDormant()), Scene.Main.Add, ownsResult: true);

    /// <summary>Opens a scene beside those that are open already, taking over a build that was prepared for it.</summary>
    public static AssetHandle<Scene> LoadScene(string key)
    {
        Func<Node[]> build = ScenesAhead.TryRemove(key, out Lazy<Node[]>? prepared) ? () => prepared.Value : () => BuildScene(key);
        return Start(key, build, roots => Scene.Open(_catalog[key].Key, roots));
    }

    /// <summary>
    /// Starts building a scene on a worker, from any thread, for the next <see cref="LoadScene"/> of the key to take
    /// over. Until then, nothing is opened; see <see cref="ForgetScene"/> for one that is not to be loaded after all.
    /// </summary>
    public static void PrepareScene(string key)
    {
        var build = new Lazy<Node[]>(() => BuildScene(key));
        if (!ScenesAhead.TryAdd(key, build))
            return;

        Interlocked.Increment(ref _preparing);
        Task.Run(() =>
        {
            try
            {
                _ = build.Value;
            }
            catch (Exception)
            {
                // The load that takes the build over fails with it.
            }
            finally
            {
                Interlocked.Decrement(ref _preparing);
            }
        });
    }

    /// <summary>Lets go of a scene prepared for a load that is not coming.</summary>
    public static void ForgetScene(string key) => ScenesAhead.TryRemove(key, out _);

    /// <summary>Like <see cref="LoadScene"/>, but at once.</summary>
    public static Scene OpenScene(string key) => Scene.Open(_catalog[key].Key, BuildScene(key));

    internal static void CompleteLoads()
    {
        for (int due = Prepared.Count; due > 0 && Prepared.TryDequeue(out AssetHandle? handle); due--)
            handle.Complete();
    }

    private static Node[] BuildScene(string key) => (Node[])_catalog[key].BuildAfresh();

    // A template is finished once it is built, though the loads beside it may go on for a while.
    private static T WarmAhead<T>(T asset)
    {
        if (asset is Node template)
            Graphics.WarmAhead(template);
        return asset;
    }

    private static T Fetch<T>(string key) where T : class => _catalog[key].Shared() switch
    {
        T asset => asset,
        Node template when template.Get<T>() is { } component => component,
        Component { Node: T template } => template,
        var other => throw new InvalidCastException($"It is a {other.GetType().Name}, not a {typeof(T).Name}."),
    };

    private static AssetHandle<T> Start<TBuilt, T>(
        string key, Func<TBuilt> build, Func<TBuilt, T> finish, bool ownsResult = false)
        where T : class
    {
        var handle = new AssetHandle<T>(key, ownsResult);
        Interlocked.Increment(ref _preparing);
        Task.Run(() =>
        {
            handle.Prepare(() =>
            {
                TBuilt built = build();
                return () => finish(built);
            });
            Prepared.Enqueue(handle);
            Interlocked.Decrement(ref _preparing);
        });
        return handle;
    }
}

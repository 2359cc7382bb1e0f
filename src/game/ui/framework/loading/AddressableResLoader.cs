/*
 * Starts loads under lower-cased keys and keeps the handles in two static lists. Track enters a
 * new handle in both; completion takes it out of the loading list, and release takes it out of
 * both. Shared looks for a match only among the loads under way, while ReleaseHandle and Release
 * go by the full list.
 */
namespace UIFramework;

/// <summary>Loads by key, and lets a request share one for the same key that is still under way.</summary>
public abstract class AddressableResLoader : BaseResLoader
{
    private static readonly List<AssetHandle> m_AsyncLoadingHandles = [];
    private static readonly List<AssetHandle> m_Handles = [];

    /// <summary>The instance arrives under the pool's node for templates; the callback gets null if there is none.</summary>
    public static AssetHandle<Node> InstantiateAsync(string assetKey, bool checkLoading, Action<string, Node?>? action = null)
    {
        string key = assetKey.ToLowerInvariant();
        // Only a new load sets the parent. A sharer gets the same handle, and so the same single
        // node as the first caller.
        AssetHandle<Node> handle = Shared<Node>(key, checkLoading)
            ?? Track(Assets.Instantiate(key))
                .Then(static made => made.SetParent(PoolManager.instance.GetParent(AssetType.Template)));
        handle.Completed += _ => action?.Invoke(key, handle.Result);
        return handle;
    }

    public static AssetHandle<T> LoadAssetAsync<T>(string assetKey, bool checkLoading, Action<string, bool, T?>? action = null)
        where T : class
    {
        string key = assetKey.ToLowerInvariant();
        AssetHandle<T> handle = Shared<T>(key, checkLoading) ?? Track(Assets.Load<T>(key));
        handle.Completed += _ => action?.Invoke(key, handle.Succeeded, handle.Result);
        return handle;
    }

    public static void ReleaseHandle(AssetHandle? handle)
    {
        if (handle is null)
            return;

        if (m_AsyncLoadingHandles.Contains(handle))
            Log.Info($"AddressableResLoader.ReleaseHandle()  -->the handle that is loading was be released! {handle.Key}");
        // A released handle has left this list, so releasing it again only logs the error.
        if (m_Handles.Contains(handle))
            handle.Release();
        else
            Log.Error("the handle have been released!");
    }

    /// <summary>Releases one of the loads that gave the asset.</summary>
    public static void Release<T>(T asset) where T : class =>
        m_Handles.OfType<AssetHandle<T>>().FirstOrDefault(handle => handle.Result == asset)?.Release();

    /// <summary>
    /// The type has to match as well as the key, so a load of a node is not shared with one of a
    /// sprite.
    /// </summary>
    private static AssetHandle<T>? Shared<T>(string key, bool checkLoading) where T : class =>
        checkLoading ? m_AsyncLoadingHandles.OfType<AssetHandle<T>>().FirstOrDefault(handle => handle.Key == key) : null;

    private static AssetHandle<T> Track<T>(AssetHandle<T> handle) where T : class
    {
        m_AsyncLoadingHandles.Add(handle);
        m_Handles.Add(handle);
        handle.Completed += static done => m_AsyncLoadingHandles.Remove(done);
        handle.Released += static released =>
        {
            // A handle released in mid-load must leave this list too, or a later request could
            // still share it.
            m_AsyncLoadingHandles.Remove(released);
            m_Handles.Remove(released);
        };
        return handle;
    }
}

/*
 * Answers requests for an atlas by name, from the cache or else by a load whose key comes from
 * AddressableMgr, which must be initialised first or it finds no name. Only AtlasRegistered fills
 * the cache, called by the event or by a preload in LoadAllSpriteAtlas.
 */
namespace UIFramework;

/// <summary>Loads atlases when they are asked for by name, and keeps those that have been put to use.</summary>
public sealed class CSpriteAtlasManager : Singleton<CSpriteAtlasManager>
{
    private readonly Dictionary<string, SpriteAtlas> m_spriteAtlasCaches = [];
    /// <summary>
    /// Goes by catalogue key, whereas the cache goes by atlas name.
    /// </summary>
    private readonly Dictionary<string, AssetHandle<SpriteAtlas>> m_spriteAtlasHandle = [];

    public override void Init()
    {
        AtlasRequests.Requested += AtlasRequested;
        AtlasRequests.Registered += AtlasRegistered;
    }

    public override void UnInit()
    {
        AtlasRequests.Requested -= AtlasRequested;
        AtlasRequests.Registered -= AtlasRegistered;
    }

    public void Initialize() => Log.Info("CSpriteAtlasManager Initialize");

    /// <summary>A name that the catalogue does not list gets no answer.</summary>
    public void AtlasRequested(string tag, Action<SpriteAtlas> callback)
    {
        if (m_spriteAtlasCaches.TryGetValue(tag, out SpriteAtlas? cached))
        {
            callback(cached);
        }
        else if (AddressableMgr.instance.GetSpriteAltasPrimaryKey(tag) is { Length: > 0 } key)
        {
            Log.Info("Atlas Requested 2");
            Assets.Load<SpriteAtlas>(key).Then(callback);
        }
    }

    public void AtlasRegistered(SpriteAtlas atlas) => m_spriteAtlasCaches.TryAdd(atlas.Name, atlas);

    public IEnumerator<Wait> LoadAllSpriteAtlas(List<string>? keys)
    {
        if (keys is null or [])
            yield break;

        // The filter runs as the loop advances, so a key listed twice is already in the dictionary
        // the second time and loads once.
        foreach (string key in keys.Where(key => !m_spriteAtlasHandle.ContainsKey(key)))
            m_spriteAtlasHandle[key] = Assets.Load<SpriteAtlas>(key).Then(AtlasRegistered);
        // Covers loads begun by earlier calls too, since a key skipped above may still be under
        // way.
        yield return Wait.Until(() => m_spriteAtlasHandle.Values.All(static load => load.IsDone));
    }
}

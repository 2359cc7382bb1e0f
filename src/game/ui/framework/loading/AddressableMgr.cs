namespace UIFramework;

/// <summary>An index of the catalogue, by which an atlas is found from its name alone.</summary>
public sealed class AddressableMgr : Singleton<AddressableMgr>
{
    private readonly Dictionary<string, string> spriteAtlasKeys = [];

    public IReadOnlyList<string> primaryKeys { get; private set; } = [];

    public IReadOnlyList<string> spriteAtlasPrimaryKeys { get; private set; } = [];

    public void Initialize()
    {
        Log.Info("AddressableMgr.init()");
        primaryKeys = [.. Assets.KeysOf<object>()];
        spriteAtlasPrimaryKeys = [.. Assets.KeysOf<SpriteAtlas>()];
        foreach (string key in spriteAtlasPrimaryKeys)
            spriteAtlasKeys.TryAdd(Path.GetFileNameWithoutExtension(key), key);
    }

    /// <summary>Empty for a name that no atlas has.</summary>
    public string GetSpriteAltasPrimaryKey(string tag) => spriteAtlasKeys.GetValueOrDefault(tag, "");
}

namespace Corvane.Engine;

/// <summary>
/// Says how to build the asset behind each key, whatever its letter case. Builders run on worker threads: they may make
/// dormant nodes and assets and call <see cref="Assets.Get{T}"/>, but must leave everything that is in play alone.
/// </summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<string, AssetEntry> _entries = new(StringComparer.OrdinalIgnoreCase);

    internal IEnumerable<AssetEntry> Entries => _entries.Values;

    internal AssetEntry this[string key] =>
        _entries.GetValueOrDefault(key) ?? throw new KeyNotFoundException("The catalogue has no such key.");

    public AssetCatalog Add<T>(string key, Func<T> build, params string[] labels) where T : class
    {
        _entries.Add(key, new AssetEntry(key, typeof(T), build, labels));
        return this;
    }

    /// <summary>A scene is built afresh for every load, and takes its key as its name.</summary>
    public AssetCatalog AddScene(string key, params Func<Node>[] roots) =>
        Add<Node[]>(key, () => [.. roots.Select(build => build())]);

    internal bool Contains(string key) => _entries.ContainsKey(key);
}

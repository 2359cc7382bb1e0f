namespace Corvane.Core;

/// <summary>A reference to an asset that is in memory only between <see cref="Load"/> and <see cref="Unload"/>.</summary>
public sealed class WeakResource<T> where T : class
{
    public string? resourcePath;
    public long size;

    private AssetHandle<T>? _load;

    public bool isLoaded => _load?.Result is not null;

    /// <summary>The engine reports no steps in between, so this is 0 until it is 1.</summary>
    public float progress => isLoaded ? 1 : 0;

    public T? payload
    {
        get
        {
            if (!isLoaded)
                Log.Warning($"Payload not loaded {resourcePath}");
            return _load?.Result;
        }
    }

    public IEnumerator<Wait> Load()
    {
        if (string.IsNullOrEmpty(resourcePath))
            throw new InvalidOperationException("Invalid resource path");

        AssetHandle<T> load = Assets.Load<T>(resourcePath);
        yield return load;
        _load = load;
    }

    public void Unload() => _load?.Release();

    public override string ToString() => resourcePath ?? "";
}

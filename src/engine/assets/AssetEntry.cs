namespace Corvane.Engine;

/// <summary>One key of the catalogue. Its asset is shared while anything refers to it, and built anew after that.</summary>
internal sealed class AssetEntry(string key, Type type, Func<object> build, string[] labels)
{
    private readonly Lock _building = new();
    private readonly WeakReference _built = new(null);

    public string Key => key;

    public Type Type => type;

    public bool HasLabel(string label) => labels.Contains(label);

    public object BuildAfresh() => build();

    public object Shared()
    {
        lock (_building)
        {
            if (_built.Target is { } asset and not EngineObject { IsDestroyed: true })
                return asset;

            return _built.Target = Named(build());
        }
    }

    private object Named(object asset)
    {
        if (asset is Asset { Name: "" } nameless)
            nameless.Name = key;
        return asset;
    }
}

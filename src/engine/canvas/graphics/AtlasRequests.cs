namespace Corvane.Engine.UI;

/// <summary>Brings together those who know an atlas only by its name and whoever can load it.</summary>
public static class AtlasRequests
{
    /// <summary>Carries a name, and what to call with the atlas once it is there.</summary>
    public static event Action<string, Action<SpriteAtlas>>? Requested;

    /// <summary>A request has been answered.</summary>
    public static event Action<SpriteAtlas>? Registered;

    public static void Request(string name, Action<SpriteAtlas> use) => Requested?.Invoke(name, atlas =>
    {
        Registered?.Invoke(atlas);
        use(atlas);
    });
}

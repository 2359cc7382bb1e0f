using System.Collections.Concurrent;

namespace Corvane.Content;

/// <summary>The shaders in this folder, each parsed once.</summary>
public static class Shaders
{
    private static readonly ConcurrentDictionary<string, Shader> Parsed = [];

    public static Shader Lit => Named("lit");

    public static Shader Unlit => Named("unlit");

    public static Shader Sky => Named("sky");

    public static Shader MobileBloom => Named("mobile-bloom");

    /// <summary>The shader in NAME.glsl.</summary>
    public static Shader Named(string name) =>
        Parsed.GetOrAdd(name, static name => new Shader($"{name}.glsl", file => ContentFiles.Text($"shaders/{file}")));

    /// <summary>Lists them all, which is how the engine finds its own.</summary>
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (string key in ContentFiles.In("shaders").Select(path => Path.ChangeExtension(path, null)))
            catalog.Add(key, () => Named(key["shaders/".Length..]));
    }
}

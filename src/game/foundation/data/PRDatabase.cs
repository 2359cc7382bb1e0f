namespace Corvane.Core;

/// <summary>The data assets that a module carries, in authored order.</summary>
public sealed class PRDatabase(params IEnumerable<PRDataAsset> assets)
{
    public List<PRDataAsset> attributes = [.. assets];

    public T? GetFirstAttribute<T>() where T : PRDataAsset => GetAll<T>().FirstOrDefault();

    public T? GetFirstAttribute<T>(Func<T, bool> predicate) where T : PRDataAsset => GetAll(predicate).FirstOrDefault();

    public T? GetFirstAttribute<T>(string name) where T : PRDataAsset => GetFirstAttribute<T>(asset => asset.Name == name);

    /// <summary>Reads the list as it goes, and so sees entries that are appended meanwhile.</summary>
    public IEnumerable<T> GetAll<T>() where T : PRDataAsset
    {
        for (int i = 0; i < attributes.Count; i++)
        {
            if (attributes[i] is T match)
                yield return match;
        }
    }

    public IEnumerable<T> GetAll<T>(Func<T, bool> predicate) where T : PRDataAsset => GetAll<T>().Where(predicate);
}

/*
 * Lists and reads files embedded in the assembly. A dictionary leads from each path with forward
 * slashes to the name as embedded, which Text needs to open the stream.
 */
namespace Corvane.Content;

/// <summary>The plain files of the content (tables, texts, shaders), by their paths below this folder.</summary>
public static class ContentFiles
{
    private static readonly Dictionary<string, string> Resources =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>
    /// The added slash keeps a folder "a" from matching "ab/x", while files in subfolders do match.
    /// Ordinal order does not vary with the machine's culture.
    /// </summary>
    public static IEnumerable<string> In(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string Text(string path)
    {
        string resource = Resources.GetValueOrDefault(path) ?? throw new FileNotFoundException($"The content has no file {path}.");
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}

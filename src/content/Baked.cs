using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Content;

/// <summary>The bundles that the baker has left beside the program.</summary>
public static class Baked
{
    public const string Extension = ".bundle";

    private static readonly ConcurrentDictionary<string, Bundle> Opened = [];

    public static IStreamConverter Cipher { get; } =
        new MyAESStreamProcessorWithSeek(BuildSetting("BundlePassPhrase"), Convert.FromHexString(BuildSetting("BundleSalt")));

    public static Bundle Bundle(string name) => Opened.GetOrAdd(
        name,
        static name => new Bundle(Path.Combine(AppContext.BaseDirectory, "bundles", name + Extension), Cipher));

    public static Stream Open(string bundle, string entry) => Bundle(bundle).Open(entry);

    public static T Read<T>(string bundle, string entry, Func<BinaryReader, T> read) =>
        read(new BinaryReader(new MemoryStream(Bundle(bundle).Read(entry))));

    private static string BuildSetting(string name) =>
        typeof(Baked).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(setting => setting.Key == name).Value ?? "";
}

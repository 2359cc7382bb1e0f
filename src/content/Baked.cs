using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Corvane.Content;

/// <summary>
/// The bundles that the baker has left beside the program. The game cannot go on without any of them but a song's, so a
/// damaged or missing one ends it with a word to the player; a song's fails only its own load.
/// </summary>
public static class Baked
{
    public const string Extension = ".bundle";
    public const string SongPrefix = "song-";

    private const string RefusalKey = "common.text.reinstall";

    // Until the language table is read, and for a language that it lacks.
    private const string EnglishRefusal = "Corvane cannot go on: its file {0} is damaged or missing. Reinstall it.";

    private static readonly ConcurrentDictionary<string, Bundle> Opened = [];

    public static IStreamConverter Cipher { get; } =
        new MyAESStreamProcessorWithSeek(BuildSetting("BundlePassPhrase"), Convert.FromHexString(BuildSetting("BundleSalt")));

    public static Stream Open(string bundle, string entry) => Checked(bundle, () => Bundle(bundle).Open(entry));

    public static byte[] Read(string bundle, string entry) => Checked(bundle, () => Bundle(bundle).Read(entry));

    public static T Read<T>(string bundle, string entry, Func<BinaryReader, T> read) =>
        read(new BinaryReader(new MemoryStream(Read(bundle, entry))));

    /// <inheritdoc cref="Engine.Bundle.Read(string, Span{byte})"/>
    public static void Read(string bundle, string entry, Span<byte> into)
    {
        try
        {
            Bundle(bundle).Read(entry, into);
        }
        catch (InvalidDataException damage)
        {
            throw Refused(bundle, damage);
        }
    }

    /// <inheritdoc cref="Engine.Bundle.Verify"/>
    public static void Verify(string bundle, string entry) => Checked(bundle, () =>
    {
        Bundle(bundle).Verify(entry);
        return bundle;
    });

    private static Bundle Bundle(string name) => Opened.GetOrAdd(
        name,
        static name => new Bundle(Path.Combine(AppContext.BaseDirectory, "bundles", name + Extension), Cipher));

    private static T Checked<T>(string bundle, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException damage)
        {
            throw Refused(bundle, damage);
        }
    }

    private static InvalidDataException Refused(string bundle, InvalidDataException damage)
    {
        if (!bundle.StartsWith(SongPrefix, StringComparison.Ordinal))
        {
            string said = ApplicationSession.current.GetString(RefusalKey);
            string refusal = said.Contains("{0}", StringComparison.Ordinal) ? said : EnglishRefusal;
            Platform.Refuse(string.Format(CultureInfo.InvariantCulture, refusal, $"bundles/{bundle}{Extension}"));
        }
        return damage;
    }

    private static string BuildSetting(string name) =>
        typeof(Baked).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(setting => setting.Key == name).Value ?? "";
}

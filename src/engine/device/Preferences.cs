/*
 * Keeps named integers in one dictionary in memory, backed by a JSON file in the host's data
 * folder. The first access of any kind loads that file; later reads and changes touch only memory
 * until a save writes the whole dictionary back. Disk failures and malformed JSON end in a logged
 * warning, and a failed load leaves an empty dictionary to go on with.
 */
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Small values that belong to the device rather than to a player's progress.</summary>
public static class Preferences
{
    /// <summary>
    /// Needs an installed host, because reading asks for its data folder. If that throws, nothing
    /// is stored here and the next access tries again.
    /// </summary>
    private static Dictionary<string, int> Values => field ??= Read();

    private static string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    /// <summary>Lasts beyond this process only after <see cref="Save"/>.</summary>
    public static void SetInt(string key, int value) => Values[key] = value;

    public static void Save()
    {
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, PreferencesJson.Default.DictionaryStringInt32));
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"The preferences could not be saved: {error.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
        try
        {
            // A missing file, or one that holds only the JSON literal null, gives an empty
            // dictionary, so callers never meet null.
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), PreferencesJson.Default.DictionaryStringInt32) ?? []
                : [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
            SetAside();
            return [];
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
            return [];
        }
    }

    /// <summary>The next save would write over what the player may still want back.</summary>
    private static void SetAside()
    {
        try
        {
            // With none set aside before, the file becomes preferences.json.damaged-1 in the same
            // folder.
            Log.Warning($"They are set aside as {SafeFile.SetAside(FilePath, Platform.DataFolder)}.");
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"They could not be set aside: {error.Message}");
        }
    }
}

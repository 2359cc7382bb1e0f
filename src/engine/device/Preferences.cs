using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Small values that belong to the device rather than to a player's progress.</summary>
public static class Preferences
{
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
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), PreferencesJson.Default.DictionaryStringInt32) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException || error.IsDiskFailure())
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
            return [];
        }
    }
}

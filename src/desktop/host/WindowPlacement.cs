using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Desktop;

/// <summary>How the player left the window: over the whole desktop or not, and its size in the desktop's units when not.</summary>
/// <remarks>The host's own, beside the game's preferences: another machine's desktop has no use for it in a save.</remarks>
internal readonly record struct WindowPlacement(bool FullScreen, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>Null where there is none to be had, and the window takes its first size.</summary>
    public static WindowPlacement? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;

            var kept = JsonSerializer.Deserialize(File.ReadAllBytes(path), WindowPlacementJson.Default.WindowPlacement);
            return kept is { Width: > 0, Height: > 0 } ? kept : null;
        }
        catch (Exception error) when (error is JsonException || error.IsDiskFailure())
        {
            Log.Warning($"The window's last size could not be read: {error.Message}");
            return null;
        }
    }

    public void Write(string path)
    {
        try
        {
            SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, WindowPlacementJson.Default.WindowPlacement));
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"The window's size could not be saved: {error.Message}");
        }
    }
}

[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementJson : JsonSerializerContext;

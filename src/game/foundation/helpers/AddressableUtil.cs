namespace Corvane.Core;

/// <summary>Asks the catalogue about keys.</summary>
public static class AddressableUtil
{
    /// <summary>While authoring there is no catalogue, and every key passes.</summary>
    public static bool AssetExists(string key) => !Platform.IsPlaying || Assets.Exists(key);
}

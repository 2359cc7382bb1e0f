namespace Corvane.Core;

/// <summary>Names of assets from their paths.</summary>
public static class ObjectExtension
{
    /// <summary>The last part of the path without its extension, which it must have.</summary>
    public static string GetAssetName(this string? assetPath)
    {
        if (string.IsNullOrEmpty(assetPath))
        {
            Log.Error("GetAssetName()-->the asset path is empty!");
            return "";
        }

        int start = assetPath.LastIndexOf('/') + 1;
        int end = assetPath.LastIndexOf('.');
        return end >= start
            ? assetPath[start..end]
            : throw new ArgumentOutOfRangeException(nameof(assetPath), assetPath, "No extension.");
    }
}

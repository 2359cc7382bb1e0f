namespace Corvane.Engine;

/// <summary>An asset could not be loaded.</summary>
public sealed class AssetException(string key, Exception cause)
    : Exception($"The asset \"{key}\" could not be loaded: {cause.Message}", cause);

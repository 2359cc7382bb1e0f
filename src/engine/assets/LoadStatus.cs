namespace Corvane.Engine;

/// <summary>How an <see cref="AssetHandle"/> stands.</summary>
public enum LoadStatus
{
    Loading,
    Succeeded,
    Failed,
}

namespace Corvane.Core;

/// <summary>A path leads to no node.</summary>
public sealed class SceneObjectNotExist(string path, EngineObject source)
    : OperationResultMessage(false, $"component {source.Name} ({source.GetType().FullName}) does not contain path {path}", source)
{
    public readonly string path = path;
}

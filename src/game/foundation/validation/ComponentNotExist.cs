namespace Corvane.Core;

/// <summary>A node lacks the component that was looked for.</summary>
public sealed class ComponentNotExist(Node transform, Type componentType)
    : OperationResultMessage(false, $"{transform.FullName()} not found\ntype {componentType.Name}", transform)
{
    public readonly Node transform = transform;
    public readonly Type componentType = componentType;
}

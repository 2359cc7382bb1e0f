namespace Corvane.Core;

/// <summary>Holds the instances of a <see cref="PRPool{T}"/>, on the node under which they rest.</summary>
public sealed class PRPoolHome : Behaviour
{
    public IPRPool? targetPool;

    public Queue<Component> pool { get; } = new(10);

    public List<Component> inUse { get; } = new(10);

    public int poolSize => pool.Count + inUse.Count;
}

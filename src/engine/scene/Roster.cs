namespace Corvane.Engine;

/// <summary>
/// The running components of one kind, in a list with room for every one that is on a node, so that a pooled one switched
/// on in the middle of a run does not grow it.
/// </summary>
internal sealed class Roster<T> where T : Component
{
    private int _onNodes;

    public List<T> Running { get; } = [];

    /// <summary>A component has joined a node, or left one. May be told on a thread that builds content.</summary>
    public void Count(int change) => Interlocked.Add(ref _onNodes, change);

    public void Add(T component)
    {
        Running.EnsureCapacity(_onNodes);
        Running.Add(component);
    }

    public void Remove(T component) => Running.Remove(component);
}

namespace Corvane.Engine;

/// <summary>Work that takes several frames. A routine waits for it by yielding it.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
}

namespace Corvane.Core;

/// <summary>What the kinds of event share: the chain's clock, and hooks that do nothing until they are overridden.</summary>
public abstract class ChainStep : IChainReactionEvent
{
    public ITimeProvider timeProvider
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a chain.");
        set;
    }

    public virtual void Begin()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void End()
    {
    }

    public abstract bool CheckComplete();
}

namespace Corvane.Core;

/// <summary>A list of events that is used up from its head.</summary>
public sealed class ChainReactionEventList : List<IChainReactionEvent>, IDisposable
{
    public IChainReactionEvent? current { get; private set; }

    public void Next()
    {
        current = this.FirstOrDefault();
        if (current is not null)
            RemoveAt(0);
    }

    public void Dispose() => current = null;
}

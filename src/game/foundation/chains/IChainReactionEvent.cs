namespace Corvane.Core;

/// <summary>One step of a <see cref="ChainReaction"/>: begun, updated until it is complete, and ended.</summary>
public interface IChainReactionEvent
{
    /// <summary>Given by the chain when the event is added.</summary>
    ITimeProvider timeProvider { get; set; }

    void Begin();

    void Update();

    void End();

    bool CheckComplete();
}

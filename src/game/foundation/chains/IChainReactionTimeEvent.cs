namespace Corvane.Core;

/// <summary>A timed event that can be told which chain owns it.</summary>
public interface IChainReactionTimeEvent : IChainReactionEvent
{
    ChainReaction? chainReaction { get; set; }
}

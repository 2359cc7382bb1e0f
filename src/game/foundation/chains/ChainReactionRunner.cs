namespace Corvane.Core;

/// <summary>Steps a chain that has no other owner, and goes when the chain has run out.</summary>
public sealed class ChainReactionRunner : Behaviour
{
    private readonly ChainReaction chain = new();

    public static ChainReaction Create() => Node.Spawn(nameof(ChainReaction)).Add<ChainReactionRunner>().chain;

    protected override void OnFrame()
    {
        chain.Update();
        if (chain.Count == 0)
            Node.Destroy();
    }
}

namespace Corvane.Engine.Animation;

/// <summary>A way into a state: from one other or from any, once all that it asks for holds.</summary>
internal sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, float Fade, Func<Animator, bool>? Condition)
{
    public AnimatorId? Trigger { get; init; }

    public bool AwaitsEnd { get; init; }
}

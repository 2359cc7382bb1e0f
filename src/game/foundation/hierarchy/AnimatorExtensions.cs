namespace Corvane.Core;

/// <summary>Clears what an animator has been told but has not yet acted on.</summary>
public static class AnimatorExtensions
{
    public static void ResetAllTriggers(this Animator animator) => animator.ResetTriggers();
}

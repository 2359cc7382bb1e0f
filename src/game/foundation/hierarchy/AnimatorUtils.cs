namespace Corvane.Core;

/// <summary>Talks to animators that may not be running yet.</summary>
public static class AnimatorUtils
{
    public static void SetTriggerWhenActive(this Animator animator, int triggerHash)
    {
        if (animator.IsRunning)
            animator.SetTrigger(triggerHash);
        else
            animator.Node.GetOrAdd<OnActivatedAnimator>().SetAnimator(animator).SetTrigger(triggerHash);
    }

    public static void ListenToChangeState(this Animator animator, Action onChangeState) =>
        animator.Node.GetOrAdd<OnAnimatorChangedState>().SetAnimator(animator).SetCallback(onChangeState);
}

namespace Corvane.World;

/// <summary>Calls back once, when an animator has left the state that it was in, and removes itself.</summary>
public sealed class OnAnimatorChangedState : Behaviour
{
    private Action? callback;
    private Animator? animator;
    private AnimatorId shortStateHash;

    public OnAnimatorChangedState SetAnimator(Animator animator)
    {
        (this.animator, shortStateHash) = (animator, animator.State);
        return this;
    }

    public OnAnimatorChangedState SetCallback(Action? callback)
    {
        this.callback = callback;
        return this;
    }

    protected override void OnFrame()
    {
        if (animator.IsAlive() && animator.State == shortStateHash)
            return;

        // Gone before the call, so that a callback that listens again gets a listener of its own.
        DestroyNow();
        if (animator.IsAlive())
            callback?.Invoke();
    }
}

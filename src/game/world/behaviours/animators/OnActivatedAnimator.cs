namespace Corvane.World;

/// <summary>Waits for an animator to run, sets a trigger on it, and removes itself.</summary>
public sealed class OnActivatedAnimator : Behaviour
{
    private Animator? animator;
    private int triggerHash;

    public OnActivatedAnimator SetAnimator(Animator animator)
    {
        this.animator = animator;
        return this;
    }

    public OnActivatedAnimator SetTrigger(int triggerHash)
    {
        this.triggerHash = triggerHash;
        return this;
    }

    protected override void OnFrame()
    {
        if (animator is { IsDestroyed: false, IsRunning: false })
            return;

        animator.OrNull()?.SetTrigger(triggerHash);
        DestroyNow();
    }
}

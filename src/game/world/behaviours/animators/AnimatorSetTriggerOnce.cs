namespace Corvane.World;

/// <summary>In its first frame sets a trigger on some animators, each as soon as it runs, and removes itself.</summary>
public sealed class AnimatorSetTriggerOnce : Behaviour
{
    private int triggerHash;

    public Animator?[] animators { get; set; } = [];

    public string trigger { get; set; } = "";

    protected override void OnCreated() => triggerHash = StableHash.Of(trigger);

    protected override void OnFrame()
    {
        foreach (Animator? animator in animators)
            animator.OrNull()?.SetTriggerWhenActive(triggerHash);
        Destroy();
    }
}

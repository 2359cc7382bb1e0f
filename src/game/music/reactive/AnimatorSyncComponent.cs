/*
 * Steps through a list of trigger names, one for each UpdateValues call, and starts again after
 * the last. The animator that receives them is looked up during validation.
 */
namespace Corvane.Audio;

/// <summary>Fires the next of a list of animator triggers at every change of a signal.</summary>
public sealed class AnimatorSyncComponent : SignalFollower
{
    public string[] AnimatorControllerParameters = [];

    private int index;
    private Animator? animator;

    public override void UpdateValues()
    {
        if (animator.OrNull() is not { Graph: not null } target || AnimatorControllerParameters.Length == 0)
            return;

        if (target.IsRunning)
            target.SetTrigger(AnimatorControllerParameters[index]);
        // The index moves on even when the animator is not running and its trigger was skipped, so
        // the sequence keeps pace with the signal.
        IterateIndex();
    }

    /// <summary>
    /// With three triggers the index runs 0, 1, 2, 0.
    /// </summary>
    public void IterateIndex() => index = index + 1 < AnimatorControllerParameters.Length ? index + 1 : 0;

    protected override void OnValidation(OperationResultHandler handler)
    {
        animator = GetElement<Animator>();
        base.OnValidation(handler);
        AssertTrue(AnimatorControllerParameters.Length > 0, "Animator Controller Parameters");
    }
}

/*
 * Turns each state except Idle into an animator trigger. Its default state is Spawn, so the
 * inherited Setup starts the entrance at once instead of going to Idle.
 */
namespace Corvane.Gameplay;

/// <summary>The looks of an air ring, all of which its animator plays.</summary>
public sealed class PickupStatesAir : AbstractPickupStates
{
    public const string SpawnTrigger = "Spawn";
    public const string ActivateTrigger = "Activate";
    public const string FailTrigger = "Fail";

    public required Animator animator;

    protected override State defaultState => State.Spawn;

    protected override void Show(State state)
    {
        string? trigger = state switch
        {
            State.Spawn => SpawnTrigger,
            State.Activate => ActivateTrigger,
            State.Failed => FailTrigger,
            _ => null,
        };
        // Idle has no trigger, so the animator carries on with what it was playing.
        if (trigger is not null)
            animator.SetTrigger(trigger);
    }

    protected override void BindParts() => animator = GetElement<Animator>() ?? animator;
}

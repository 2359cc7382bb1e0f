namespace Corvane.Gameplay;

/// <summary>Keeps a part of a pickup closed whose animator could open it.</summary>
public sealed class ToggleAnimatorTriggerOnButtonDown : Behaviour
{
    private static readonly AnimatorId IsOpen = "IsOpen";

    private Pickup? _pickup;
    private Animator? _animator;

    protected override void OnStarted() => (_pickup, _animator) = (Node.GetInParents<Pickup>(), Node.Get<Animator>());

    protected override void OnFrame()
    {
        _pickup?.isOpen = false;
        _animator?.SetBool(IsOpen, false);
    }
}

namespace Corvane.Gameplay;

/// <summary>Draws the number by which an animator chooses among the variants of a state.</summary>
public sealed class RandomAnimation : StateBehaviour
{
    public static readonly AnimatorId Parameter = nameof(RandomAnimation);

    public int amountOfAnimations = 3;

    protected override void OnEntered(Animator animator) => animator.SetInt(Parameter, Dice.Shared.Range(0, amountOfAnimations));
}

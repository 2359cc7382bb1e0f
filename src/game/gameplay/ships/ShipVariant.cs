namespace Corvane.Gameplay;

/// <summary>A ship's model, with its animator and its effects.</summary>
public sealed class ShipVariant : Behaviour
{
    private static readonly AnimatorId ForceIdle = "ForceIdle";

    public ShipPickupStreakSettings streakSettings => field ??= Node.Require<ShipPickupStreakSettings>();

    public Animator? GetShipAnimator() => Node.Get<Animator>();

    public void TransformIn()
    {
        GetShipAnimator()?.SetTrigger(ForceIdle);
        Node.Active = true;
    }

    /// <summary>Takes over the level and the boost that another ship shows.</summary>
    public void ApplySettings(ShipVariant other)
    {
        streakSettings.IsVisible = other.streakSettings.IsVisible;
        streakSettings.SetCurrentPlayerLevel(other.streakSettings.CurrentPlayerLevel, hasIncremented: false);
        streakSettings.OnBoostChanged(other.streakSettings.IsBoost);
        streakSettings.ShowFlyTrails(false);
    }
}

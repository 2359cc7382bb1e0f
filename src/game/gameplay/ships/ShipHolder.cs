/*
 * Passes what the player tells the ship on to CurrentShip: level and boost changes go to its
 * streak settings, visibility to its node. Player.Board finds this component on the clone of a
 * skin.
 */
namespace Corvane.Gameplay;

/// <summary>The root of a skin's ship, through which the player reaches it.</summary>
public sealed class ShipHolder : Behaviour
{
    public required ShipVariant CurrentShip;

    public void SetShipVisible(bool visible) => CurrentShip.Node.Active = visible;

    public Animator? GetCurrentShipAnimator() => CurrentShip.GetShipAnimator();

    public void OnLevelChange(int level, PlayerLevelDef levelInfo, bool hasIncremented) =>
        CurrentShip.streakSettings.SetCurrentPlayerLevel(level, hasIncremented);

    public void OnBoostChanged(bool boost) => CurrentShip.streakSettings.OnBoostChanged(boost);

    public void SetCurrentShipStreakEffectsVisible(bool visible) => CurrentShip.streakSettings.IsVisible = visible;

    protected override void OnCreated()
    {
        SetShipVisible(false);
        // Comes last, so that whatever it shows is not hidden again.
        CurrentShip.TransformIn();
    }
}

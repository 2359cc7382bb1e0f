/*
 * Swaps the flown ship. SetSkin clones a skin's template below the player's node, and Board finds
 * the parts of the clone that the player works with; until then, reading them throws. Setup must
 * run first, as Board takes a particle pool from levelSceneRoot.
 */
namespace Corvane.Core;

// The model that is flown, which can be changed on the ready screen.
public sealed partial class Player
{
    private ShipHolder? _shipHolder;
    private int? _curSkin;

    public ShipHolder ShipHolder => _shipHolder ?? throw NoShip();

    public PickupColliderTrigger pickupColliderTrigger { get => field ?? throw NoShip(); private set; }

    public PickupEffectTrigger pickupEffects { get => field ?? throw NoShip(); private set; }

    public GameplayEffectsTrigger gameplayEffectsTrigger { get => field ?? throw NoShip(); private set; }

    public void SetSkin(int skinId)
    {
        // _curSkin is null before the first ship, so the first call always goes through, even for
        // skin 0.
        if (skinId == _curSkin)
            return;

        Node template = ModuleManager.Instance.playerModule.GetShipHolder(skinId);
        splineDrive.IsSkinChanging = true;
        _shipHolder?.Node.Destroy();
        _curSkin = skinId;
        Board(template.Clone(Node));
        // Setup set the layer only for what was below the node then; the clone has come since.
        Node.SetLayerRecursively(LayerUtil.PlayerLayer);
        splineDrive.Setup(this);
        splineDrive.IsSkinChanging = false;
        // Gives the drive the present level again, since a skin change is no climb.
        splineDrive.OnLevelChange(Levels.CurrentLevel, Levels.CurrentLevelInfo, hasIncremented: false);
    }

    public void OnBoostChanged(bool boost) => ShipHolder.OnBoostChanged(boost);

    private static InvalidOperationException NoShip() => new("The player has no ship yet.");

    private void Board(Node ship)
    {
        _shipHolder = ship.Require<ShipHolder>();
        pickupColliderTrigger = RequireBelow<PickupColliderTrigger>(ship, includeInactive: true);
        pickupColliderTrigger.Enabled = true;
        pickupEffects = RequireBelow<PickupEffectTrigger>(ship);
        pickupEffects.Setup(this);
        gameplayEffectsTrigger = RequireBelow<GameplayEffectsTrigger>(ship);
        gameplayEffectsTrigger.Setup(this, levelSceneRoot.GetParticlePool(gameplayEffectsTrigger.ParticleTemplates));
    }
}

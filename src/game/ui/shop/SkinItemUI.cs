/*
 * Shows one ship and whether it is in use. ConfigureCell does all the drawing, and Refresh repeats
 * it for the same definition when the player's ship changes, so the old and new cells both swap
 * their use button and mark.
 */
namespace Corvane.UI;

/// <summary>A ship in the shop's list, to be tried on or put to use.</summary>
public sealed class SkinItemUI : Behaviour
{
    public required Button btnTrySkin;
    public required Button btnUse;
    public required Image imgSkin;
    public required Label txtName;

    /// <summary>Stands in for the use button on the player's own ship.</summary>
    public required Node imgUsing;

    private ShopDef? _def;

    private static UserData UserData => ApplicationSession.UserData;

    public void ConfigureCell(ShopDef def)
    {
        _def = def;
        UserData.GetSkinDataById(def.Id);
        imgSkin.Sprite = ModuleManager.Instance.uiModule.GetSkinIcon(def.Id) ?? imgSkin.Sprite;
        txtName.Text = SkinController.NameOf(def);
        imgUsing.Active = SkinController.IsInUse(def);
        btnUse.Node.Active = !imgUsing.Active;
    }

    protected override void OnCreated()
    {
        // The lambdas read _def at the click, so they follow a reconfigured cell.
        btnTrySkin.Clicked += () => SkinController.TryPlayerSkin(_def);
        btnUse.Clicked += () => SkinController.OnUseSkinByDef(_def);
    }

    protected override void OnEnabled()
    {
        UserData.OnPlayerSkinChange += Refresh;
        // Changes made while the cell was disabled raised no call here, so it catches up now.
        Refresh(UserData.playerSkinId);
    }

    protected override void OnDisabled() => UserData.OnPlayerSkinChange -= Refresh;

    private void Refresh(int playerSkinId)
    {
        // A cell can be enabled before it has its first definition.
        if (_def is not null)
            ConfigureCell(_def);
    }
}

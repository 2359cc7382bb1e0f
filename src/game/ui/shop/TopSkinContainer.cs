/*
 * Steps through the sorted ships by trying them on. The arrows do not move _index themselves: Try
 * passes the neighbouring ship to SkinController, and Refresh finds the index again from the id
 * that its event reports. The use button acts on Shown, the definition at that index.
 */
namespace Corvane.UI;

/// <summary>The carousel round the ship on show: each step tries the next one on.</summary>
public sealed class TopSkinContainer : Behaviour
{
    public required Button btnLeft, btnRight;
    public required Button btnUse;
    public required Label txtName;

    private ShopDef[] _skinDefList = [];

    // Negative while the skin asked for is not in the list.
    private int _index;

    private static UserData UserData => ApplicationSession.UserData;

    /// <summary>
    /// ElementAtOrDefault gives null for a negative index and for an empty list.
    /// </summary>
    private ShopDef? Shown => _skinDefList.ElementAtOrDefault(_index);

    protected override void OnCreated()
    {
        _skinDefList = [.. Xls.Instance.shopConfig.GetListByType(ShopType.Skin).Order()];
        // With four ships, left from 0 goes to 3. An index of -1 also goes to the last ship.
        btnLeft.Clicked += () => Try(_index > 0 ? _index - 1 : _skinDefList.Length - 1);
        btnRight.Clicked += () => Try(_index + 1 < _skinDefList.Length ? _index + 1 : 0);
        btnUse.Clicked += () => SkinController.OnUseSkinByDef(Shown);
    }

    protected override void OnEnabled()
    {
        Refresh(SkinController.tryPlayerSkinId);
        UserData.OnPlayerSkinChange += Refresh;
        SkinController.OnTryPlayerSkinChange += Refresh;
    }

    protected override void OnDisabled()
    {
        UserData.OnPlayerSkinChange -= Refresh;
        SkinController.OnTryPlayerSkinChange -= Refresh;
    }

    private void Try(int index) => SkinController.TryPlayerSkin(_skinDefList.ElementAtOrDefault(index));

    private void Refresh(int skinId)
    {
        // When no ship is being tried on, the carousel shows the one the game currently uses.
        int shownId = skinId == SkinController.NoSkin ? UserData.CurGameSkinId : skinId;
        _index = Array.FindIndex(_skinDefList, skin => skin.Id == shownId);
        if (Shown is { } shown)
        {
            (btnUse.Node.Active, txtName.Text) =
                (!SkinController.IsInUse(shown), SkinController.NameOf(shown).ToUpperInvariant());
        }
    }
}

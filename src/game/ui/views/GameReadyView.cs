namespace Corvane.UI;

/// <summary>The screen before a run, with its swipe area and skin chooser.</summary>
public sealed class GameReadyView : View
{
    public required Button skinBtn;
    public required Button videoBtn;
    public required Button btnLeft;
    public required Button btnRight;
    public required Button btnChoose;
    public required CanvasGroup chooseGroup;

    /// <summary>Fills the screen. The first entry of its event trigger is the swipe that starts the run.</summary>
    public required Button swipeGroup;
    public required Image planeIcon;
    public required Image skinPlane;
    public required Button backBtn;
    public required Label songName;

    public void Reset()
    {
        chooseGroup.Node.Active = false;
        SetSkin(ApplicationSession.UserData.playerSkinId);
    }

    public void SetSkin(int skinId)
    {
        if (ModuleManager.Instance.uiModule.GetSkinIcon(skinId) is { } icon)
            planeIcon.Sprite = skinPlane.Sprite = icon;
    }
}

namespace Corvane.UI;

/// <summary>The bar that switches between the home screen's pages, and the scenery behind them.</summary>
public sealed class HomeBottomNav : Behaviour
{
    private const float TagWidth = 250;
    private const float SlideTime = 0.22f;

    public required Toggle[] Toggles;
    public required HomeBottomNavTag[] Tags;
    public required Node[] Panels;

    /// <summary>The areas that answer the pointer, which reach down through the home indicator's.</summary>
    public required Box[] checkMasks;

    /// <summary>The highlight under the chosen tag.</summary>
    public required Box imgCheck;

    private Motion? _slide;

    public HomeNavType CurType { get; private set; }

    public void ChangePage(int index, bool force)
    {
        if (index == (int)CurType && !force)
            return;

        for (int i = 0; i < Panels.Length; i++)
        {
            Panels[i].Active = i == index;
            Tags[i].Show(chosen: i == index);
        }

        CurType = (HomeNavType)index;
        if (CurType == HomeNavType.Song)
            SkinController.ClearTrySkin();

        _slide?.Stop();
        _slide = imgCheck.SlideTo(new Vector2((index - 1) * TagWidth, 0), SlideTime).Unscaled();
        StateModuleBase.ShowBackgroundScene(0, index);
    }

    protected override void OnStarted()
    {
        Toggles.WhenChosen(index => ChangePage(index, force: false));
        FitToHomeIndicator();
        ChangePage((int)HomeNavType.Song, force: true);
    }

    private void FitToHomeIndicator()
    {
        float height = HomeIndicator.Height + this.Box.OffsetMax.Y;
        this.Box.Size = new Vector2(Toggles.Length * TagWidth, height);
        foreach (Box mask in checkMasks)
            mask.Size = new Vector2(TagWidth, height);
    }
}

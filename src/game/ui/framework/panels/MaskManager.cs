namespace UIFramework;

/// <summary>The one sheet that lies under the highest masked panel and keeps clicks from what is behind it.</summary>
public sealed class MaskManager : UIBase
{
    public required Image m_image;

    /// <summary>The panel that a click on the mask closes.</summary>
    public UIInfo clickCloseUI { get; private set; } = UIPath.None;

    public void SetAlpha() => m_image.Color = Color.Black.WithAlpha(0.5f);

    public void SetTransparent() => m_image.Color = Color.Clear;

    public void LieUnder(UIBase panel)
    {
        UIMaskType type = panel.Info.maskType;
        clickCloseUI = type is UIMaskType.MaskClickClose or UIMaskType.TransparentClickMask ? panel.Info : UIPath.None;
        if (type is UIMaskType.OnlyMask or UIMaskType.MaskClickClose)
            SetAlpha();
        else
            SetTransparent();

        SetSortOrder(panel.UICanvas.SortOrder - 1);
        ResumeUI();
    }
}

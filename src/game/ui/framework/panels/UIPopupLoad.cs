namespace UIFramework;

/// <summary>The stack of tips and system popups, which hide nothing and keep their sort orders when another closes.</summary>
public sealed class UIPopupLoad : UILoadBase
{
    public override void CloseCurrentUI(UIInfo info)
    {
        LoadUIData? topmost = m_UIStack.FindLast(entry => entry.info == info);
        Despawn(entry => entry == topmost);
    }

    public override void MaskClickClose(UIInfo info)
    {
        CloseCurrentUI(info);
        Restack();
    }
}

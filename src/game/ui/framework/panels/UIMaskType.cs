namespace UIFramework;

/// <summary>What lies behind a panel: whether it dims the screen, and whether a click on it closes the panel.</summary>
public enum UIMaskType
{
    None = 0,
    OnlyMask = 1,
    MaskClickClose = 2,
    TransparentMask = 3,
    TransparentClickMask = 4,
}

namespace Corvane.UI;

/// <summary>The strip along the bottom of the screen that the system keeps for itself.</summary>
public static class HomeIndicator
{
    /// <summary>In the main canvas's units.</summary>
    public static float Height =>
        (GetNotchSizeMgr.instance.UIRoot?.Box.Rect.Height ?? 0) * GetNotchSizeMgr.instance.homeSize / Screen.Height;
}

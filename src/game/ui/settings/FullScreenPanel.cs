namespace Corvane.UI;

/// <summary>A panel that takes the main canvas's place for as long as it is open.</summary>
public abstract class FullScreenPanel : UIBase
{
    protected override void Show() => GetNotchSizeMgr.instance.UIRoot?.Active = false;

    // Not on the close event, which is not raised when all panels are closed at once.
    protected override void DeSpawn() => GetNotchSizeMgr.instance.UIRoot?.Active = true;
}

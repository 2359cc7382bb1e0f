/*
 * Edits the music delay on a working copy, _curValue, which Show loads from the settings and only
 * OnConfirm writes back. Each button change passes through Edit, which keeps the value, the label
 * and the black marker in step. The yellow marker runs on its own in OnFrame and does not depend
 * on the delay.
 */
namespace Corvane.UI;

/// <summary>Sets how much later than the picture the music is heard. Nothing is kept until the player confirms.</summary>
public sealed class MusicAdjustPanel : FullScreenPanel
{
    private const int INIT_DELAY_MS = 0, TIME_SPAN = 10, OFFSET_LIMIT = GlobalSettings.MusicDelayLimitMS;
    private const float SweepTop = 600, SweepBottom = 200, SweepSpeed = 100;
    private const float PreviewFadeTime = 0.25f;

    /// <summary>The marker that sweeps down the panel.</summary>
    public required Box RectYellow;

    /// <summary>The marker of the delay, a unit lower for each millisecond.</summary>
    public required Box BlackBar;

    public required Label txtDelayTime;
    public required Button btnDown, btnUp, btnReset, btnConfirm;

    private int _curValue;

    public void OnDown() => Edit(_curValue - TIME_SPAN);

    public void OnUp() => Edit(_curValue + TIME_SPAN);

    public void OnReset() => Edit(INIT_DELAY_MS);

    public void OnConfirm()
    {
        // The setting is written before Save, so that the save includes it.
        ApplicationSession.UserData.settings.MusicDelayMS = _curValue;
        Analytics.LogEvent("o_adjust_change", "delay", _curValue);
        ApplicationSession.UserData.Save();
        OnClickCloseBtn();
    }

    protected override void OnCreated()
    {
        btnDown.Clicked += OnDown;
        btnUp.Clicked += OnUp;
        btnReset.Clicked += OnReset;
        btnConfirm.Clicked += OnConfirm;
    }

    protected override void Show()
    {
        HomeMusicManager.Instance.FadeOut(PreviewFadeTime);
        base.Show();
        Edit(ApplicationSession.UserData.settings.MusicDelayMS);
        RectYellow.Offset = RectYellow.Offset with { Y = SweepTop };
        Analytics.LogEvent("o_adjust_open");
    }

    protected override void OnFrame()
    {
        float height = RectYellow.Offset.Y - SweepSpeed * Time.Delta;
        // At 100 units a second, the fall from 600 to 200 takes four seconds, then starts again
        // from the top.
        RectYellow.Offset = RectYellow.Offset with { Y = height > SweepBottom ? height : SweepTop };
        base.OnFrame();
    }

    private void Edit(int delay)
    {
        // Clamping here also covers the stored value that Show passes in.
        _curValue = int.Clamp(delay, -OFFSET_LIMIT, OFFSET_LIMIT);
        txtDelayTime.SetNumber(_curValue);
        // A delay of 30 puts the marker at -30, and a delay of -30 at 30.
        BlackBar.Offset = BlackBar.Offset with { Y = -_curValue };
    }
}

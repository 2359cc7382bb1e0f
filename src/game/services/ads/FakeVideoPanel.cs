/*
 * Runs a countdown on the label whenever the panel is shown and only then reveals the close
 * button, whose click sends a close notice through the ad service.
 */
namespace Corvane.Services;

/// <summary>A developer's imitation of a video: a countdown, and then a close that earns no reward.</summary>
public sealed class FakeVideoPanel : UIBase
{
    private const string AdUnitIds = """["11111"]""";

    public required Label txtDesc;
    public required Button btnClose;

    /// <summary>Whole seconds.</summary>
    public int _cd = 1;

    protected override void OnCreated() => btnClose.Clicked += () =>
    {
        OnClickCloseBtn();
        PhoneServices.Installed?.Ads.Notify(AdNotice.RewardedVideoClosed, AdUnitIds);
    };

    protected override void Show()
    {
        txtDesc.Text = "假广告开始";
        btnClose.Node.Active = false;
        // Ends a countdown left from an earlier showing, which could otherwise reveal the button
        // too soon.
        StopRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        // With _cd at 3 the label shows 3, 2, 1; at 0 the loop is skipped.
        for (int left = _cd; left > 0; left--)
        {
            txtDesc.Text = $"视频广告倒计时{left}s";
            yield return Wait.Seconds(1);
        }

        txtDesc.Text = "视频广告结束";
        btnClose.Node.Active = true;
    }
}

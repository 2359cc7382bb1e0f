namespace Corvane.UI;

/// <summary>The boot screen's bar, with a ship that rides along it.</summary>
public sealed class StartLoading : Behaviour
{
    private const float PlaneHeight = -50;

    public required Image loadingBar;
    public required Box loadingPlane;

    /// <summary>The fill that stands for no progress at all.</summary>
    public float minProgress = 0.2f;

    private float _curProgress;
    private Motion? _tween;

    public void SetPercent(float percent, float duration)
    {
        float target = Scalar.LerpUnclamped(minProgress, 1, percent);
        _tween?.Stop();
        if (duration > 0)
            _tween = this.Animate(_curProgress, target, duration, Show).Eased(Ease.Linear);
        else
            Show(target);
    }

    protected override void OnCreated() => Show(minProgress);

    private void Show(float progress)
    {
        loadingBar.FillAmount = _curProgress = progress;
        loadingPlane.Offset = new Vector2(loadingBar.Box.Rect.Width * (progress - 0.5f), PlaneHeight);
    }
}

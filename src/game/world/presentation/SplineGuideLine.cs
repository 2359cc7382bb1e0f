namespace Corvane.World;

/// <summary>A line that swells from faint to full and back, rests for a while, and does so again.</summary>
public sealed class SplineGuideLine : Behaviour
{
    private const float PulseTime = 3.6f;
    private const float Faint = 0.1f;

    private bool _isDown = true;
    private float _timer;
    private float _downTime;

    public Color Color { get; set; } = Color.White;

    public bool IsHidden { get; private set; }

    private Renderer Renderer => field ??= Node.Require<Renderer>();

    public void Show()
    {
        IsHidden = false;
        SetAlpha(Color.A);
    }

    public void Hide()
    {
        IsHidden = true;
        SetAlpha(0);
    }

    // Its manager may have been created first, and hidden it.
    protected override void OnCreated() => SetAlpha(IsHidden ? 0 : Color.A);

    protected override void OnLateFrame()
    {
        if (IsHidden)
            return;

        _timer += Time.Delta;
        if (!_isDown)
            Pulse();
        else if (_timer > _downTime)
            (_isDown, _timer) = (false, 0);
    }

    private void Pulse()
    {
        SetAlpha(Scalar.Lerp(Faint, Color.A, (1 - float.Cos(float.Tau * _timer / PulseTime)) / 2));
        if (_timer > PulseTime)
            (_isDown, _timer, _downTime) = (true, 0, Dice.Shared.Range(1.6f, 4f));
    }

    private void SetAlpha(float alpha) => Renderer.OwnMaterial[ShaderId.COLOR_TintColor] = Color.WithAlpha(alpha);
}

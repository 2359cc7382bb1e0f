namespace Corvane.Content;

/// <summary>A ring that drains smoothly round a countdown of whole seconds, and stops when the countdown does.</summary>
internal sealed class CountdownDial : Behaviour
{
    private const float BeatTime = 0.25f;

    private float _length, _left;

    public required SimpleCD Digits { get; init; }

    public required Image Ring { get; init; }

    /// <summary>Turned to the end of the ring.</summary>
    public required Node Head { get; init; }

    protected override void OnEnabled() => _length = 0;

    protected override void OnLateFrame()
    {
        if (_length == 0)
            _length = _left = int.Max(Digits.Seconds, 1);

        _left = float.Clamp(_left - Time.Delta, Digits.Seconds - 1, Digits.Seconds);
        Ring.FillAmount = _left / _length;
        Head.LocalEulerAngles = new Vector3(0, 0, -360 * Ring.FillAmount);
        Digits.Node.LocalScale = new Vector3(float.Lerp(1.25f, 1, Ease.OutQuad.At((Digits.Seconds - _left) / BeatTime)));
    }
}

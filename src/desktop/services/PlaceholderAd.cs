namespace Corvane.Desktop;

/// <summary>Takes the place of an ad: a countdown that ignores the time scale. Its node lives as long as the ad shows.</summary>
internal sealed class PlaceholderAd : Behaviour
{
    public const float Length = 3;

    private readonly AdScreen _screen = new();

    public float SecondsLeft { get; private set; } = Length;

    public bool IsWatched => SecondsLeft == 0;

    /// <summary>It has been watched to its end, or closed before.</summary>
    public bool IsOver { get; private set; }

    public void Close() => IsOver = true;

    protected override void OnCreated()
    {
        _screen.CloseButton.Clicked += Close;
        _screen.Show(SecondsLeft, Length);
        _screen.Node.SetParent(Node);
        Input.IgnoresKeys = true;
    }

    protected override void OnDestroyed() => Input.IgnoresKeys = false;

    protected override void OnFrame()
    {
        if (IsOver)
            return;

        SecondsLeft = Scalar.MoveTowards(SecondsLeft, 0, Time.UnscaledDelta);
        IsOver = IsWatched;
        _screen.Show(SecondsLeft, Length);
    }
}

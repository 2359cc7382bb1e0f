namespace Corvane.Content;

/// <summary>Rides on the end of a bar's fill. Its parent is as wide as the bar.</summary>
internal sealed class BarHead : Behaviour
{
    public required Image Fill { get; init; }

    protected override int Order => 1;

    protected override void OnLateFrame() => this.Box.AnchorMin = this.Box.AnchorMax = new Vector2(Fill.FillAmount, 0.5f);
}

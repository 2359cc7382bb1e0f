namespace Corvane.UI;

/// <summary>A number in the top bar, whose icon bumps as it counts to a new value.</summary>
public sealed class TopCounter : Component
{
    private const float BumpScale = 1.2f;
    private const float BumpTime = 0.2f;
    private const float CountTime = 0.4f;

    public required Node icon;
    public required Label number;

    private int _count;

    public void Show(int count) => number.SetNumber(_count = count);

    public void CountTo(int count)
    {
        // In doubles, since a float cannot hold a large count to the unit.
        double from = _count;
        _count = count;
        new Sequence(this)
            .Then(icon.ScaleTo(BumpScale, BumpTime))
            .Then(icon.ScaleTo(1, BumpTime))
            .With(this.Animate(0, 1, CountTime, share => number.SetNumber((long)double.Lerp(from, count, share))));
    }
}

namespace Corvane.UI;

/// <summary>One of the three buttons of the home screen's navigation.</summary>
public sealed class HomeBottomNavTag : NavTag
{
    public required Shadow Outline;
    public Color _grayColor = new(1, 1, 1, 0.5f);

    protected override Color GrayColor => _grayColor;

    public override void Show(bool chosen)
    {
        base.Show(chosen);
        Outline.Enabled = chosen;
    }
}

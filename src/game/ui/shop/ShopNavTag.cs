namespace Corvane.UI;

/// <summary>One of the shop's tabs.</summary>
public sealed class ShopNavTag : NavTag
{
    public static readonly Color _grayColor = new(0.7098039f, 0.4392157f, 1, 1);

    protected override Color GrayColor => _grayColor;
}

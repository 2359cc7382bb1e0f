namespace Corvane.UI;

/// <summary>A tab of the shop. The number is also that of its tag.</summary>
public enum ShopNavType
{
    Aircraft = 0,
    Items = 1,
    World = 2,
}

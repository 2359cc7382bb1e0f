namespace Corvane.UI;

/// <summary>A page of the home screen. The number is also that of its tag and of its background scene.</summary>
public enum HomeNavType
{
    Song = 0,
    Shop = 1,
    Settings = 2,
}

namespace Corvane.Core;

/// <summary>Which platform's rules the game follows: the phone's, whatever stands in for it.</summary>
public static class PlatformHelper
{
    public static PlatformType GetCurPlatform() => PlatformType.Android;
}

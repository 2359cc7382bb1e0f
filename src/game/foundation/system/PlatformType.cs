namespace Corvane.Core;

/// <summary>The kinds of device that the game tells apart.</summary>
public enum PlatformType
{
    Default = 0,
    Window = 2,
    Android = 4,
    Ios = 8,
}

/*
 * Gives flight and road steering of their own; every other mode, Bounce included, steers as Line.
 */
namespace Corvane.Music;

/// <summary>What a game mode implies.</summary>
public static class ModeUtils
{
    public static SteerMode GetSteerMode(ModeType modeType) => modeType switch
    {
        ModeType.Fly => SteerMode.Fly,
        ModeType.Road => SteerMode.Road,
        _ => SteerMode.Line,
    };
}

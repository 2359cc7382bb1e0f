namespace Corvane.Gameplay;

/// <summary>How many seconds before or after its beat an item is judged.</summary>
public static class TimingSetting
{
    /// <summary>For the rings of free flight.</summary>
    public const double PerfectWindow = 0.026;

    public const double GreatWindow = 0.048;
}

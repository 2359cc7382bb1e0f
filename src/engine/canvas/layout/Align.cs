namespace Corvane.Engine.UI;

/// <summary>Where something sits in more room than it needs. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>The arithmetic of an <see cref="Align"/>.</summary>
internal static class AlignExtensions
{
    /// <summary>How much of the spare room comes first.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}

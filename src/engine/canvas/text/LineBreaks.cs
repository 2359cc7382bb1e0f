using System.Buffers;

namespace Corvane.Engine.UI;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters unless punctuation clings.</summary>
internal static class LineBreaks
{
    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(" ，。、！？：；）》」』】”’…·,.!?:;)]%");
    private static readonly SearchValues<char> NeverLast = SearchValues.Create("（《「『【“‘([¿¡");

    public static bool Between(char before, char after) =>
        !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (before is ' ' || (before is '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFFEF');
}

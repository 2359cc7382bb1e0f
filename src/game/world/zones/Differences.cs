namespace Corvane.World;

/// <summary>Tells an author where two sets of zone values differ.</summary>
internal static class Differences
{
    public const string NoOther = "other is null";

    public static string? First(params (string Name, bool IsSame)[] fields) => Array.Find(fields, each => !each.IsSame).Name;
}

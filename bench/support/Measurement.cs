namespace Corvane.Bench;

/// <summary>One line of the table: what was measured, and the most that it may come to, if anything limits it.</summary>
internal sealed record Measurement(string What, double Value, double? Limit, string Unit = "")
{
    public const string Header = "| what | measured | limit | met |\n|---|---|---|---|";

    public bool IsMissed => Value > Limit;

    public override string ToString() =>
        Limit is { } limit ? $"| {What} | {Show(Value)} | {Show(limit)} | {(IsMissed ? "NO" : "yes")} |" : $"| {What} | {Show(Value)} | | |";

    private string Show(double number) => FormattableString.Invariant($"{number:#,0.##} {Unit}").TrimEnd();
}

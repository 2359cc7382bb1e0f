namespace Corvane.Bench;

/// <summary>One line of the table: what was measured, and the most that it may come to.</summary>
internal sealed record Measurement(string What, double Value, double Limit, string Unit)
{
    public const string Header = "| what | measured | limit | met |\n|---|---|---|---|";

    public bool IsMet => Value <= Limit;

    public override string ToString() =>
        FormattableString.Invariant($"| {What} | {Value:0.##} {Unit} | {Limit:0.##} {Unit} | {(IsMet ? "yes" : "NO")} |");
}

namespace Corvane.Engine;

/// <summary>What the file picker answered: no paths when it was cancelled or could not be shown.</summary>
public sealed record FileChoice(IReadOnlyList<string> Paths, bool WasShown = true)
{
    public static FileChoice Cancelled { get; } = new([]);

    public static FileChoice Unavailable { get; } = new([], WasShown: false);
}

namespace Corvane.Core;

/// <summary>Adds to the counts that only grow: a player's diamonds, shields and credits, a score, the runs played.</summary>
public static class Tally
{
    /// <summary>A count is never below zero, and one at its largest value stays there: wrapping round would take everything.</summary>
    public static int Add(int count, int amount) => (int)long.Clamp((long)count + amount, 0, int.MaxValue);
}

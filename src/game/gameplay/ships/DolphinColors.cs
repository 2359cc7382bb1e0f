namespace Corvane.Gameplay;

/// <summary>Shares a pair of colours out among the lines that leap beside the ship.</summary>
public sealed class DolphinColors : Behaviour
{
    public DolphinLine[] A = [];
    public DolphinLine[] B = [];

    /// <summary>The pairs for a world that has none of its own.</summary>
    public ColorPair[] Colors = [];

    public void ChangeColorsAndHide(ColorPair[]? levelColors)
    {
        ColorPair[] pairs = levelColors is [_, ..] ? levelColors : Colors;
        if (pairs is [])
            return;

        ColorPair pair = pairs.Random();
        List<DolphinLine> lines = [.. A, .. B];
        int firstShare = Dice.Shared.Range(lines.Count / 2 - 1, lines.Count - 1);
        for (int drawn = 0; lines.Count > 0; drawn++)
        {
            DolphinLine line = lines.Random();
            lines.Remove(line);
            line.ChangeColor(drawn < firstShare ? pair.A : pair.B);
            line.Hide();
        }
    }
}

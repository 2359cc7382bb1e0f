namespace Corvane.Content;

/// <summary>The colours by which items are known. Shape carries their meaning, and colour repeats it.</summary>
public static class ItemColors
{
    public static readonly Color Ink = Color.Hex(0x0D0828);
    public static readonly Color Gem = Color.Hex(0x3DE8FF);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Hold = Color.Hex(0xFF7AE0);
    public static readonly Color Rotate = Color.Hex(0xD9B8FF);
    public static readonly Color Lime = Color.Hex(0xB6FF3D);
    public static readonly Color Amber = Color.Hex(0xFF9A2E);
    public static readonly Color Violet = Color.Hex(0xB570FF);
    public static readonly Color Missed = Color.Hex(0x5A5478);
    public static readonly Color Shield = Color.Hex(0x6BF5C0);

    /// <summary>Nothing harmless wears this red.</summary>
    public static readonly Color Danger = Color.Hex(0xFF3355);

    /// <summary>What a hit adds to the gem's own colour at each player level.</summary>
    public static readonly Color[] Levels = [Color.White, Shield, Hold, Gold];

    public static Color Paler(this Color color, float share = 0.6f) => Color.Lerp(color, Color.White, share);
}

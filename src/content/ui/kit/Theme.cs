/*
 * Holds the shared values that Kit and its neighbours read when they build pieces. Static fields
 * are initialised in the order they are written, so the colours must stay above the difficulty
 * list and the letterings that use them. The letterings are immutable values, which callers vary
 * with a copy.
 */
namespace Corvane.Content;

/// <summary>The colours, measures and lettering that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float Gap = 14;
    public const float Padding = 20;

    public const float CardRadius = 28;
    /// <summary>
    /// Kit divides a radius by Art.RoundedRadius to scale the sprite's border: 24 / 40 gives 0.6.
    /// </summary>
    public const float ButtonRadius = 24;
    public const float BadgeRadius = 10;

    /// <summary>
    /// Also the divisor for a round button's border scale, so changing it alters those too: 80 / 68
    /// is about 1.18.
    /// </summary>
    public const float CounterHeight = 68;
    public const float TabsHeight = 76;
    /// <summary>
    /// Must stay const, as it is a default parameter value. A raised button letters at 0.38 of its
    /// height, here 38, held between 26 and 44.
    /// </summary>
    public const float ButtonHeight = 100;
    public const float RoundButtonSize = 80;

    public static readonly Vector2 ScreenSize = new(750, 1334);

    public static readonly Color Ink = Color.Hex(0x0D0828);
    public static readonly Color Panel = Color.Hex(0x1D1250);
    public static readonly Color Raised = Color.Hex(0x2C1C72);
    public static readonly Color Violet = Color.Hex(0x7A3DFF);
    public static readonly Color Lilac = Color.Hex(0xB570FF);
    public static readonly Color Quiet = Color.Hex(0xB9ADE8);
    public static readonly Color Disabled = Color.Hex(0x2A2156);
    public static readonly Color DisabledText = Color.Hex(0x7D73AE);

    public static readonly Color Action = Color.Hex(0x3DE8FF);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Hot = Color.Hex(0xFF4F9A);
    public static readonly Color Mint = Color.Hex(0x6BF5C0);
    public static readonly Color Danger = Color.Hex(0xFF5470);

    /// <summary>From Easy to Challenge.</summary>
    public static readonly IReadOnlyList<Color> Difficulties = [Mint, Gold, Color.Hex(0xFF8A5C), Color.Hex(0xFF7AE0)];

    public static readonly Lettering Title = new(Font.BlackItalic, 60) { Capitals = true };

    /// <summary>Scores and song names that are shown large.</summary>
    public static readonly Lettering Display = new(Font.BlackItalic, 60);
    public static readonly Lettering Verdict = new(Font.BlackItalic, 48) { Capitals = true };

    /// <summary>
    /// Kit.Plain falls back to this when it is given no lettering, and so does Kit.Text through it.
    /// </summary>
    public static readonly Lettering Body = new(Font.Bold, 30);
    public static readonly Lettering Small = new(Font.Bold, 24);
    public static readonly Lettering Caption = new(Font.Medium, 24) { Color = Quiet };
    public static readonly Lettering Prose = new(Font.Medium, 28) { Color = Quiet, Wraps = true };
    public static readonly Lettering Badge = new(Font.ExtraBold, 19) { Color = Ink };
}

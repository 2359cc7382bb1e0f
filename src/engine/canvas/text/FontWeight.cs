namespace Corvane.Engine.UI;

/// <summary>How heavy the strokes of a font are, on the usual scale of 100 to 900.</summary>
public enum FontWeight
{
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
    Black = 900,
}

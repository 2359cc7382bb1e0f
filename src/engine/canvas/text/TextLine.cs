namespace Corvane.Engine.UI;

/// <summary>The glyphs from <see cref="Start"/> up to <see cref="End"/>; width and tallest size are in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, bool EndsInEllipsis = false);

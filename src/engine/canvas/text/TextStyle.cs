namespace Corvane.Engine.UI;

/// <summary>Everything besides the text itself that decides which glyphs it becomes.</summary>
internal readonly record struct TextStyle(Font Font, float Size, float LetterSpacing = 0, bool Rich = false);

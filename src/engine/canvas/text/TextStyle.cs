namespace Corvane.Engine.UI;

/// <summary>Everything besides the text itself that decides which glyphs it becomes.</summary>
internal readonly record struct TextStyle(Font Font, float Size, float LetterSpacing, bool Rich, bool TabularFigures);

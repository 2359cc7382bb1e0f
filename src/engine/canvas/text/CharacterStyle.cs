namespace Corvane.Engine.UI;

/// <summary>How one character is set: its cut, its size as a share of the label's, and its own colour if it has one.</summary>
internal readonly record struct CharacterStyle(Font Font, float Scale = 1, Color? Color = null);

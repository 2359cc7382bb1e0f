namespace Corvane.Content;

/// <summary>The apex of a bend: how far it swings to the right of its course's guide line, and how high it lies.</summary>
public readonly record struct Bend(float Swing, float Height);

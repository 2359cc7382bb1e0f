namespace Corvane.Engine;

/// <summary>Something that the player did, as the host reports it.</summary>
/// <param name="Point">A place on the screen or, for the wheel, its notches (up is positive).</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = Key.Other, string Text = "");

namespace Corvane.Engine.UI;

/// <summary>The finger, or the mouse with its primary button. Positions are in screen pixels.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Whether letting go would still count as a click.</summary>
    internal bool MayClick { get; set; }
}

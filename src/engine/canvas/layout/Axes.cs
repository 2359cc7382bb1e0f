namespace Corvane.Engine.UI;

/// <summary>Neither, one or both of the canvas's directions.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

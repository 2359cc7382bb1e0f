namespace Corvane.Engine.UI;

/// <summary>Scales a root canvas so that it can be laid out for one size of screen. Without one, a unit is a pixel.</summary>
public sealed class CanvasScaler : Component
{
    public required Vector2 ReferenceSize { get; set; }

    /// <summary>0 keeps the canvas as wide as the reference, 1 as tall.</summary>
    public float Match { get; set; }

    internal float ScaleFor(Vector2 screen) =>
        float.Pow(screen.X / ReferenceSize.X, 1 - Match) * float.Pow(screen.Y / ReferenceSize.Y, Match);
}

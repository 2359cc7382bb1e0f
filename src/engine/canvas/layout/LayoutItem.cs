namespace Corvane.Engine.UI;

/// <summary>What a box asks of the layout on its parent.</summary>
public sealed class LayoutItem : Component
{
    public float MinWidth { get; set; }

    public float MinHeight { get; set; }

    /// <summary>Above zero, the box takes this share of the room that a stack's other children leave.</summary>
    public float Grow { get; set; }

    /// <summary>The box keeps to its anchors, as a backdrop or a corner badge does.</summary>
    public bool Ignored { get; set; }
}

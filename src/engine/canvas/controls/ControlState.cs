namespace Corvane.Engine.UI;

/// <summary>The look that a control is showing.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

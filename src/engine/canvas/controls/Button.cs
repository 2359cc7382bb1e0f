/*
 * Raises its event on a click, unless the control or a group above it is locked.
 */
namespace Corvane.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnClick(Pointer pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}

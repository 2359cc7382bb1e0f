/*
 * Keeps the authored colours in originalColors when created, and derives the selected and flashing
 * colours from that copy. SetInteractable stores the value and applies it on an active node;
 * OnStarted applies whatever is stored by then. Each state shown is also passed to a
 * UITextColorButtonStates on the same node, if there is one.
 */
namespace Corvane.UI;

/// <summary>A button that also shows whether it is selected while disabled, and shares its state with its texts.</summary>
public sealed class ButtonWithEvents : Button
{
    public Color DisabledAndSelected = new(1, 0, 0);

    /// <summary>Applied when the button starts.</summary>
    public bool preInteractable = true;

    private StateColors originalColors;

    public static StateColors LerpBlock(StateColors start, StateColors to, float t) => start with
    {
        Normal = Color.Lerp(start.Normal, to.Normal, t),
        Highlighted = Color.Lerp(start.Highlighted, to.Highlighted, t),
        Pressed = Color.Lerp(start.Pressed, to.Pressed, t),
        Disabled = Color.Lerp(start.Disabled, to.Disabled, t),
        Multiplier = float.Lerp(start.Multiplier, to.Multiplier, Scalar.Clamp01(t)),
    };

    public void SetInteractable(bool value)
    {
        preInteractable = value;
        if (Node.ActiveInHierarchy)
            ApplyInteractable();
    }

    /// <summary>
    /// Blends from the original colours, not the current ones, so repeated calls do not add up and
    /// 0 restores the originals.
    /// </summary>
    public void SetFlashColor(StateColors toColor, float f) => Colors = LerpBlock(originalColors, toColor, f);

    public override void OnSelected()
    {
        base.OnSelected();
        // Only the disabled colour is replaced, so the other states keep their authored look.
        Colors = originalColors with { Disabled = DisabledAndSelected };
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        Colors = originalColors;
    }

    protected override void OnCreated() => originalColors = Colors;

    protected override void OnStarted() => ApplyInteractable();

    protected override void ShowState(ControlState state, bool instant)
    {
        base.ShowState(state, instant);
        Node.Get<UITextColorButtonStates>()?.OnStateChange(state, instant);
    }

    private void ApplyInteractable()
    {
        Interactable = preInteractable;
        Node.Get<CanvasGroup>()?.Alpha = preInteractable ? 1 : 0.5f;
    }
}

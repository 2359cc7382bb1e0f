namespace Corvane.Engine.UI;

/// <summary>Something the player can press and select, and that shows its state.</summary>
public abstract class Control : Behaviour, IPressHandler, IHoverHandler, ISelectionHandler
{
    private bool _pressed, _hovered, _selected;

    public bool Interactable { get; set => Restyle(ref field, value); } = true;

    /// <summary>Whether a press makes the control the selection.</summary>
    public bool TakesSelection { get; set; } = true;

    /// <summary>The graphic that shows the state. If none is given, the one on the control's own node does.</summary>
    public Graphic? Target { get; set; }

    public StateColors Colors { get; set => Restyle(ref field, value); } = new();

    /// <summary>What the target image shows while the control is disabled, in place of the tint.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>How far the control and its children sink while it is pressed.</summary>
    public float PressDepth { get; set; }

    public ControlState State { get; private set; }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsInteractable
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    private ControlState CurrentState =>
        !IsInteractable ? ControlState.Disabled
        : _pressed && _hovered ? ControlState.Pressed
        : _selected ? ControlState.Selected
        : _hovered ? ControlState.Highlighted
        : ControlState.Normal;

    public virtual void OnPress(Pointer pointer)
    {
        if (IsInteractable && TakesSelection)
            EventSystem.Current?.Selected = Node;
        _hovered = true;
        Restyle(ref _pressed, true);
    }

    public virtual void OnRelease(Pointer pointer) => Restyle(ref _pressed, false);

    public virtual void OnHover(bool hovered) => Restyle(ref _hovered, hovered);

    public virtual void OnSelected() => Restyle(ref _selected, true);

    public virtual void OnDeselected() => Restyle(ref _selected, false);

    protected override void OnEnabled()
    {
        (_pressed, _hovered, _selected) = (false, false, EventSystem.Current?.Selected == Node);
        ShowState(State = CurrentState, instant: true);
    }

    protected virtual void ShowState(ControlState state, bool instant)
    {
        this.Box.Shift = new Vector2(0, state == ControlState.Pressed ? -PressDepth : 0);

        Graphic? target = Target ?? Node.Get<Graphic>();
        Sprite? sprite = state == ControlState.Disabled ? DisabledSprite : null;
        (target as Image)?.StateSprite = sprite;
        target?.FadeTint(sprite is null ? Colors.For(state) : Color.White, instant ? 0 : Colors.FadeDuration);
    }

    /// <summary>Catches up with a group that was locked or unlocked above the control.</summary>
    internal void FollowGroups(bool interactable)
    {
        if ((interactable && Interactable) == (State == ControlState.Disabled))
            ShowState(State = CurrentState, instant: false);
    }

    private void Restyle<T>(ref T current, T value)
    {
        current = value;
        if (IsRunning)
            ShowState(State = CurrentState, instant: false);
    }
}

namespace Corvane.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickHandler
{
    [Authored] private bool _isOn;

    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            _isOn = value;
            if (!IsAttached)
                return;

            if (value)
                Group?.SwitchOffAllBut(this);
            ShowMarks();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    private ToggleGroup? Group => Node.GetInParents<ToggleGroup>();

    public virtual void OnClick(Pointer pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowMarks();
    }

    private void ShowMarks()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}

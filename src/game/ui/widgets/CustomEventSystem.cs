namespace Corvane.UI;

/// <summary>Gives the selection back to the control that last had it whenever it is lost.</summary>
public sealed class CustomEventSystem : Behaviour
{
    public bool active;

    [Transient]
    public Node? lastSelected { get; set; }

    private EventSystem eventSystem => field ??= Node.Require<EventSystem>();

    protected override void OnLateFrame()
    {
        if (eventSystem.Selected is { } selected)
            lastSelected = selected;
        else if (active && lastSelected is { ActiveInHierarchy: true })
            eventSystem.Selected = lastSelected;
    }
}

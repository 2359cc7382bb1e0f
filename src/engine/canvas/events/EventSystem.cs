namespace Corvane.Engine.UI;

/// <summary>Hands the pointer to the canvases and keeps the selection. One must be running for any control to answer.</summary>
public sealed class EventSystem : Behaviour
{
    private static readonly List<EventSystem> Running = [];

    private readonly PointerRouter _router;

    public EventSystem() => _router = new PointerRouter(this);

    public static EventSystem? Current => Running is [.., var latest] ? latest : null;

    /// <summary>The control that was last pressed, for as long as it is active.</summary>
    [Transient]
    public Node? Selected
    {
        get => field is { ActiveInHierarchy: true } ? field : null;
        set
        {
            if (value == field)
                return;

            Node? previous = field;
            field = value;
            Routing.Send<ISelectionHandler>(previous, static handler => handler.OnDeselected());
            Routing.Send<ISelectionHandler>(value, static handler => handler.OnSelected());
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        _router.Cancel();
    }

    protected internal override void OnFrame()
    {
        if (Current != this)
        {
            _router.Cancel();
            return;
        }

        if (Input.Touch is { Phase: TouchPhase.Began } touch)
            _router.Press(touch.Position);
        else
            _router.Move(Input.Pointer);

        if (Input.Touch?.Phase is TouchPhase.Ended)
            _router.Release();
        else if (Input.Touch?.Phase is TouchPhase.Canceled)
            _router.Cancel();

        if (Input.Wheel != 0)
            _router.Turn(Input.Wheel);
    }
}

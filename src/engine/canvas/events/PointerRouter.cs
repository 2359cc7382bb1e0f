/*
 * Keeps the state of one pointer between frames and turns its movement into hover, press, drag,
 * click and wheel calls, using Canvases to find the node under it and Routing to reach the
 * handlers. Press remembers the node under the pointer as the origin; while there is one, Move
 * also looks for a drag. Release works out the click and then clears the press through Cancel,
 * which can be called at any time.
 */
namespace Corvane.Engine.UI;

/// <summary>Turns what the pointer does into presses, clicks and drags on the nodes under it.</summary>
internal sealed class PointerRouter(EventSystem events)
{
    private const float DragThresholdPerScreenWidth = 0.018f;
    private const double DoubleClickTime = 0.35;

    private readonly Pointer _pointer = new();

    // Made with the router: a delegate made at the first press or drag of its kind would be made in the middle of a run.
    private readonly Action<IDragHandler, Pointer> _grab = static (handler, pointer) => handler.OnGrab(pointer);
    private readonly Action<IDragHandler, Pointer> _dragBegan = static (handler, pointer) => handler.OnDragBegan(pointer);
    private readonly Action<IDragHandler, Pointer> _drag = static (handler, pointer) => handler.OnDrag(pointer);
    private readonly Action<IDragHandler, Pointer> _dragEnded = static (handler, pointer) => handler.OnDragEnded(pointer);
    private readonly Action<IPressHandler, Pointer> _press = static (handler, pointer) => handler.OnPress(pointer);
    private readonly Action<IPressHandler, Pointer> _release = static (handler, pointer) => handler.OnRelease(pointer);
    private readonly Action<IClickHandler, Pointer> _click = static (handler, pointer) => handler.OnClick(pointer);
    private readonly Action<IHoverHandler, bool> _hover = static (handler, hovered) => handler.OnHover(hovered);
    private readonly Action<IWheelHandler, float> _wheel = static (handler, notches) => handler.OnWheel(notches);
    /// <summary>
    /// A node in _pressed is still owed a release, and one in _dragged the end of its drag. _origin
    /// is where the press began, and null when no press is being followed.
    /// </summary>
    private Node? _hovered, _origin, _pressed, _dragged;
    private bool _isDragging;
    private (Node? Node, Vector2 Position, double Time) _lastClick;

    /// <summary>
    /// On a screen 1000 pixels wide this is 18 pixels.
    /// </summary>
    private static float DragThreshold => Screen.Width * DragThresholdPerScreenWidth;

    public void Move(Vector2 position)
    {
        _pointer.Delta = position - _pointer.Position;
        _pointer.Position = position;
        Hover(Routing.Nearest<IHoverHandler>(Canvases.NodeAt(position)));
        if (_origin is not null)
            Drag();
    }

    public void Press(Vector2 position)
    {
        // Ends any earlier press first; otherwise the jump to the new position could count as a
        // drag from the old origin.
        Cancel();
        Move(position);
        (_pointer.PressPosition, _pointer.MayClick) = (position, true);
        _origin = Canvases.NodeAt(position);
        // Reads _origin, so it must follow the line that sets it. If a click closes a panel, a
        // press 0.2 seconds later at the same spot, on another click handler beneath, is dropped;
        // on the same handler it goes through. With no origin, the rest of that press can neither
        // drag nor click.
        if (IsStraySecondClick())
        {
            _origin = null;
            return;
        }

        if (Routing.Nearest<ISelectionHandler>(_origin) != events.Selected)
            events.Selected = null;

        // Goes out before the press, because a handler may clear MayClick here, and then neither
        // press nor click is sent.
        Send(Routing.Nearest<IDragHandler>(_origin), _grab);
        _pressed = _pointer.MayClick ? Routing.Nearest<IPressHandler>(_origin) : null;
        Send(_pressed, _press);
    }

    public void Release()
    {
        // Must be found before Cancel clears _origin. Comparing handlers, not the nodes hit, lets
        // a press on a button's label and a release on its icon still click the button.
        Node? clicked = _pointer.MayClick ? Routing.Nearest<IClickHandler>(_origin) : null;
        Cancel();
        if (clicked is null || clicked != Routing.Nearest<IClickHandler>(Canvases.NodeAt(_pointer.Position)))
            return;

        _lastClick = (clicked, _pointer.Position, Platform.Host.Seconds);
        Send(clicked, _click);
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    public void Cancel()
    {
        EndPress();
        PassDragTo(null);
        (_origin, _isDragging) = (null, false);
    }

    public void Turn(float notches) =>
        Routing.Send(Routing.Nearest<IWheelHandler>(Canvases.NodeAt(_pointer.Position)), notches, _wheel);

    /// <summary>The second half of a double click is not meant for a control that the first half has just uncovered.</summary>
    private bool IsStraySecondClick() =>
        _lastClick.Node is not null
        && Platform.Host.Seconds - _lastClick.Time < DoubleClickTime
        && Vector2.Distance(_pointer.Position, _lastClick.Position) < DragThreshold
        && Routing.Nearest<IClickHandler>(_origin) is { } control
        && control != _lastClick.Node;

    private void Hover(Node? node)
    {
        if (node == _hovered)
            return;

        Routing.Send(_hovered, false, _hover);
        Routing.Send(_hovered = node, true, _hover);
    }

    private void Drag()
    {
        // Once past the threshold, the drag goes on even if the pointer comes back near the press
        // position.
        _isDragging |= Vector2.Distance(_pointer.Position, _pointer.PressPosition) > DragThreshold;
        if (!_isDragging)
            return;

        // Looked up again on every move, so the drag passes on when the handler is disabled or a
        // nearer one is enabled. Without a handler the click stays possible, however far the
        // pointer goes.
        PassDragTo(Routing.Nearest<IDragHandler>(_origin));
        if (_dragged is null)
            return;

        _pointer.MayClick = false;
        // When a scroll view takes over the drag from a button inside it, the button is released
        // at once. A node that handles both keeps its press.
        if (_dragged != _pressed)
            EndPress();
        if (_pointer.Delta != Vector2.Zero)
            Send(_dragged, _drag);
    }

    private void PassDragTo(Node? node)
    {
        if (node == _dragged)
            return;

        // The old node hears of the end before the new one hears of the beginning. Send ignores
        // null, so this also serves to start or stop a drag.
        Send(_dragged, _dragEnded);
        Send(_dragged = node, _dragBegan);
    }

    private void EndPress()
    {
        Send(_pressed, _release);
        _pressed = null;
    }

    private void Send<T>(Node? node, Action<T, Pointer> call) where T : class => Routing.Send(node, _pointer, call);
}

namespace Corvane.Engine.UI;

/// <summary>Turns what the pointer does into presses, clicks and drags on the nodes under it.</summary>
internal sealed class PointerRouter(EventSystem events)
{
    private const float DragThresholdPerScreenWidth = 0.018f;
    private const double DoubleClickTime = 0.35;

    private readonly Pointer _pointer = new();
    private Node? _hovered, _origin, _pressed, _dragged;
    private bool _isDragging;
    private (Node? Node, Vector2 Position, double Time) _lastClick;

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
        Cancel();
        Move(position);
        (_pointer.PressPosition, _pointer.MayClick) = (position, true);
        _origin = Canvases.NodeAt(position);
        if (IsStraySecondClick())
        {
            _origin = null;
            return;
        }

        if (Routing.Nearest<ISelectionHandler>(_origin) != events.Selected)
            events.Selected = null;

        Send<IDragHandler>(Routing.Nearest<IDragHandler>(_origin), static (handler, pointer) => handler.OnGrab(pointer));
        _pressed = _pointer.MayClick ? Routing.Nearest<IPressHandler>(_origin) : null;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Release()
    {
        Node? clicked = _pointer.MayClick ? Routing.Nearest<IClickHandler>(_origin) : null;
        Cancel();
        if (clicked is null || clicked != Routing.Nearest<IClickHandler>(Canvases.NodeAt(_pointer.Position)))
            return;

        _lastClick = (clicked, _pointer.Position, Platform.Host.Seconds);
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    public void Cancel()
    {
        EndPress();
        PassDragTo(null);
        (_origin, _isDragging) = (null, false);
    }

    public void Turn(float notches) => Routing.Send<IWheelHandler, float>(
        Routing.Nearest<IWheelHandler>(Canvases.NodeAt(_pointer.Position)), notches, static (handler, by) => handler.OnWheel(by));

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

        Routing.Send<IHoverHandler>(_hovered, static handler => handler.OnHover(false));
        Routing.Send<IHoverHandler>(_hovered = node, static handler => handler.OnHover(true));
    }

    private void Drag()
    {
        _isDragging |= Vector2.Distance(_pointer.Position, _pointer.PressPosition) > DragThreshold;
        if (!_isDragging)
            return;

        PassDragTo(Routing.Nearest<IDragHandler>(_origin));
        if (_dragged is null)
            return;

        _pointer.MayClick = false;
        if (_dragged != _pressed)
            EndPress();
        if (_pointer.Delta != Vector2.Zero)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void PassDragTo(Node? node)
    {
        if (node == _dragged)
            return;

        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragEnded(pointer));
        Send<IDragHandler>(_dragged = node, static (handler, pointer) => handler.OnDragBegan(pointer));
    }

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    private void Send<T>(Node? node, Action<T, Pointer> call) where T : class => Routing.Send(node, _pointer, call);
}

namespace Corvane.Engine.UI;

// An event goes to the nearest node, from the one under the pointer upwards, that has an enabled handler of its kind.
// Every such handler on that node receives it.

/// <summary>A component that makes its node's whole box answer the pointer.</summary>
public interface IPointerHandler;

/// <summary>Told of a press, and of its end: a release anywhere, or the start of a scroll.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer) { }
}

/// <summary>Told of a press that was released on the same node without becoming a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(Pointer pointer);
}

/// <summary>Told when the pointer comes over its node and when it leaves.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool hovered);
}

/// <summary>Follows a drag. If it is disabled on the way, or a nearer handler is enabled, the drag passes on.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>A press that may or may not become a drag.</summary>
    void OnGrab(Pointer pointer) { }

    void OnDragBegan(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnded(Pointer pointer) { }
}

/// <summary>Told of the wheel's notches; away from the player is positive.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}

/// <summary>Told when its node becomes the selection and when it stops being it.</summary>
public interface ISelectionHandler
{
    void OnSelected();

    void OnDeselected();
}

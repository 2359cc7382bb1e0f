namespace Corvane.Engine.UI;

/// <summary>Hands chosen pointer events on its node to callbacks. The events are authored; code supplies the callbacks.</summary>
public sealed class EventTrigger : Component, IPressHandler, IClickHandler, IDragHandler
{
    public List<PointerEvent> Events { get; set; } = [];

    /// <summary>One entry for each of <see cref="Events"/>, in their order.</summary>
    public IReadOnlyList<Entry> Entries => field ??= [.. Events.Select(kind => new Entry(kind))];

    void IPressHandler.OnPress(Pointer pointer) => Raise(PointerEvent.Press, pointer);

    void IPressHandler.OnRelease(Pointer pointer) => Raise(PointerEvent.Release, pointer);

    void IClickHandler.OnClick(Pointer pointer) => Raise(PointerEvent.Click, pointer);

    void IDragHandler.OnDragBegan(Pointer pointer) => Raise(PointerEvent.DragBegan, pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Raise(PointerEvent.Drag, pointer);

    void IDragHandler.OnDragEnded(Pointer pointer) => Raise(PointerEvent.DragEnded, pointer);

    private void Raise(PointerEvent kind, Pointer pointer)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == kind)
                Entries[i].Callback?.Invoke(pointer);
        }
    }

    /// <summary>An event and whom it is for.</summary>
    public sealed class Entry(PointerEvent kind)
    {
        public PointerEvent Kind => kind;

        public Action<Pointer>? Callback { get; set; }
    }
}

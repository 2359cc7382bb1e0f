namespace Corvane.Engine.UI;

/// <summary>What an <see cref="EventTrigger"/> can listen for.</summary>
public enum PointerEvent
{
    Press,
    Release,
    Click,
    DragBegan,
    Drag,
    DragEnded,
}

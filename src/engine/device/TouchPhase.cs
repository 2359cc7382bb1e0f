namespace Corvane.Engine;

/// <summary>What the finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

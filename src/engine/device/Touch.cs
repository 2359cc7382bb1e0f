namespace Corvane.Engine;

/// <summary>The finger in this frame, in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}

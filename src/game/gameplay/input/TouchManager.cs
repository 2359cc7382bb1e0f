namespace Corvane.Gameplay;

/// <summary>Keeps how far the finger has moved in this frame: nothing while it lands, rests or lifts.</summary>
public sealed class TouchManager : Behaviour
{
    /// <summary>Drags are measured as on a screen of this width, so that ship and finger keep pace on any other.</summary>
    public const float ReferenceWidth = 540;

    /// <summary>The most that one frame's drag counts for along each axis.</summary>
    public const float LongestDrag = 100;

    private Vector2? _last;
    private Vector2 _drag;

    public static TouchManager Instance => field = field.OrNull() ?? Node.Spawn(nameof(TouchManager)).Add<TouchManager>();

    // Before the steering, which then answers a drag in the frame in which it arrives.
    protected override int Order => int.MinValue;

    public void Reset() => (_last, _drag) = (null, Vector2.Zero);

    public bool IsLeftOrRightDown() => _drag.X != 0;

    public Vector2 GetDirectionGameplay(float scale, bool inverseY)
    {
        Vector2 drag = Vector2.Clamp(_drag * (ReferenceWidth / Screen.Width), new(-LongestDrag), new(LongestDrag));
        return new Vector2(drag.X, inverseY ? -drag.Y : drag.Y) * scale;
    }

    protected override void OnLateFrame()
    {
        _drag = Input.Touch is { Phase: TouchPhase.Moved } touch && _last is { } last ? touch.Position - last : Vector2.Zero;
        _last = Input.Touch?.Position;
    }
}

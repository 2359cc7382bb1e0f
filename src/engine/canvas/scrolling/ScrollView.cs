namespace Corvane.Engine.UI;

/// <summary>
/// A window on content that the player drags, flings and wheels. It clips even while disabled, when it leaves drags to the
/// view around it: enabling one and disabling the other in the middle of a drag makes the two scroll as one.
/// </summary>
public class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float FlingFriction = 2.5f;
    private const float WheelFriction = 10;
    private const float WheelStep = 130;
    private const float SpringRate = 16;
    private const float GripRate = 25;
    private const float MostStretch = 0.3f;
    private const float RestSpeed = 4;
    private const float FlyingSpeed = 300;

    private bool _isDragged, _isWheeled;
    private Vector2 _draggedBy;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in every frame in which the content moves or is pushed.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>The child that moves; the first, unless another is given.</summary>
    public Box Content { get => field ??= FindContent(); set; }

    public Axes Axes { get; set; } = Axes.Vertical;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The content's speed in units a second; y is positive on the way to the bottom of a list.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0) at the content's lower left to (1, 1) at its upper right; beyond them while stretched.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (Vector2 travelled, Vector2 range) = Travel();
            return new Vector2(Share(travelled.X, range.X), Share(travelled.Y, range.Y));
        }
        set
        {
            (Vector2 travelled, Vector2 range) = Travel();
            MoveBy(travelled - value * range);
        }
    }

    private Vector2 Freedom => new((Axes & Axes.Horizontal) != 0 ? 1 : 0, (Axes & Axes.Vertical) != 0 ? 1 : 0);

    /// <summary>How far the content has moved past its ends.</summary>
    private Vector2 Stretch
    {
        get
        {
            (Vector2 travelled, Vector2 range) = Travel();
            Vector2 stretch = (Vector2.Clamp(travelled, Vector2.Zero, range) - travelled) * Freedom;
            return stretch.LengthSquared() < 0.0025f ? Vector2.Zero : stretch;
        }
    }

    public void ScrollToTop()
    {
        Velocity = Vector2.Zero;
        NormalizedPosition = Anchor.TopLeft;
    }

    /// <summary>Passes the movement of finger, fling or wheel to another view, which is enabled in this one's place.</summary>
    public void HandOverTo(ScrollView other)
    {
        (other.Enabled, other.Velocity, other._isWheeled) = (true, Velocity, _isWheeled);
        Enabled = false;
    }

    void IDragHandler.OnGrab(Pointer pointer)
    {
        // Catching a flying list must not press whatever happened to be passing.
        if (!_isWheeled && Velocity.Length() > FlyingSpeed)
            pointer.MayClick = false;
        Velocity = Vector2.Zero;
    }

    void IDragHandler.OnDragBegan(Pointer pointer) => (_isDragged, _isWheeled) = (true, false);

    void IDragHandler.OnDrag(Pointer pointer) =>
        _draggedBy += Canvases.ToLocal(Node, pointer.Position) - Canvases.ToLocal(Node, pointer.Position - pointer.Delta);

    void IDragHandler.OnDragEnded(Pointer pointer) => _isDragged = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Vector2 push = (Axes == Axes.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * notches * WheelStep * WheelFriction;
        Velocity = _isWheeled && Vector2.Dot(Velocity, push) > 0 ? Velocity + push : push;
        _isWheeled = true;
    }

    protected virtual Box FindContent() => Node.Children[0].Box;

    protected override void OnDisabled() => (_isDragged, _isWheeled, _draggedBy, Velocity) = (false, false, default, default);

    protected internal override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (seconds <= 0 || (!_isDragged && _draggedBy == default && Velocity == default && Stretch == default))
            return;

        if (_isDragged || _draggedBy != default)
            FollowFinger(seconds);
        else if (Elastic && !_isWheeled && Stretch != default)
            SpringBack(seconds);
        else
            Coast(seconds);

        bool hitsEnd = (!Elastic || _isWheeled) && Stretch != default;
        if (hitsEnd)
            MoveBy(-Stretch);

        // Listeners hear of the push against an end before it is spent, so that they can pass it on.
        Moved?.Invoke(NormalizedPosition);
        if (hitsEnd || (!_isDragged && Velocity.Length() < RestSpeed && Stretch == default))
            (Velocity, _isWheeled) = (Vector2.Zero, false);
    }

    private static float Share(float travelled, float range) => range > 0 ? travelled / range : travelled < -0.5f ? 0 : 1;

    /// <summary>How far the view is from the content's lower left, and can be. Short content hangs from the top.</summary>
    private (Vector2 Travelled, Vector2 Range) Travel()
    {
        (Rect view, Rect content) = (this.Box.Rect, Content.Rect);
        Vector2 size = Vector2.Max(content.Size, view.Size);
        Vector3 position = Content.Node.LocalPosition;
        return (view.Min - new Vector2(position.X + content.X, position.Y + content.Max.Y - size.Y), size - view.Size);
    }

    private void MoveBy(Vector2 distance) => Content.Offset += distance * Freedom;

    private void FollowFinger(float seconds)
    {
        (Vector2 step, Vector2 stretch) = (_draggedBy * Freedom, Stretch);
        _draggedBy = Vector2.Zero;
        if (Vector2.Dot(step, stretch) > 0)
            step *= float.Max(0, 1 - (stretch / this.Box.Placed.Size).Length() / MostStretch) / 2;

        MoveBy(step);
        Velocity = Vector2.Lerp(step / seconds, Velocity, float.Exp(-GripRate * seconds));
    }

    private void Coast(float seconds)
    {
        float friction = _isWheeled ? WheelFriction : FlingFriction;
        float kept = float.Exp(-friction * seconds);
        MoveBy(Velocity * (1 - kept) / friction);
        Velocity *= kept;
    }

    // A critically damped spring, solved exactly, so that a long frame cannot make it overshoot.
    private void SpringBack(float seconds)
    {
        Vector2 stretch = Stretch;
        Vector2 drift = (Velocity + stretch * SpringRate) * seconds;
        float decay = float.Exp(-SpringRate * seconds);
        MoveBy((stretch + drift) * decay - stretch);
        Velocity = (Velocity - drift * SpringRate) * decay;
    }
}

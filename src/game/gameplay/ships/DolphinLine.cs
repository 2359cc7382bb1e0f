/*
 * Moves a light relative to its parent, in two states. Show puts it far behind, and OnLateFrame
 * then draws it up to its rest place with LerpPosition. Hide freezes its world position, so it no
 * longer moves with the carrier, and after a second FallBack parks it unseen ahead of the carrier.
 * One signal switches between the states by its strength, and the other draws a new offset for the
 * rest place. OnAwake stores the resting position and the trail lifetime that both states build
 * on.
 */
namespace Corvane.Gameplay;

/// <summary>A light with a trail that darts up beside the ship, and drops back, with the music.</summary>
public sealed class DolphinLine : ValidateBehaviour
{
    private const float HideZ = 60;
    private const float EntryDistance = 200;
    private const float ParkingDistance = 20;
    private const float FallBackSeconds = 1;
    private const float FollowRate = 0.1f;

    public MusicSyncSignal? SignalShowHide;
    public MusicSyncSignal? SignalChangePos;
    public Color Color = Color.White;
    public Vector2 MoveRange = new(3, 3);
    public float SinScale = 1;

    private Vector3 _defaultPos;
    private Vector3 _frozenPos;
    private Vector2 _randomOffset;
    private float _targetZ;
    private double _hideAtTime;
    private float _trailTime;
    /// <summary>
    /// The frame in which the trail comes on; checked only while the light is shown.
    /// </summary>
    private int _showFrame;

    public bool isHidden { get; private set; }

    private Renderer Head => field ??= Node.Require<Renderer>();

    private TrailRenderer Trail => field ??= Node.Require<TrailRenderer>();

    private Node Carrier => Node.Parent ?? Node;

    public void ChangeColor(Color color)
    {
        Head.Tint = Color = color;
        Trail.Gradient = Gradient.Between(color.WithAlpha(1), color.WithAlpha(0));
    }

    public void Show()
    {
        LerpPosition(1);
        // Starts 200 back. Each frame then closes a tenth of the gap in Z: 200, 180, 162.
        Node.Position -= Carrier.Forward * EntryDistance;
        (Head.Enabled, isHidden, _targetZ) = (true, false, _defaultPos.Z);

        // The trail waits until the jump is over, or it would draw it.
        _showFrame = Time.FrameCount + 2;
    }

    public void Hide() =>
        (isHidden, _frozenPos, _targetZ, _hideAtTime) = (true, Node.Position, _defaultPos.Z + HideZ, GameTime.Instance.time);

    public void RandomPosition() =>
        _randomOffset = MoveRange * new Vector2(Dice.Shared.Range(-1f, 1f), Dice.Shared.Range(-1f, 1f));

    public void LerpPosition(float factor)
    {
        float now = Time.Now;
        Vector2 rest = _defaultPos.AsVector2() + _randomOffset;
        // The rest place also sets the phase, so that lines with different places sway out of
        // step.
        Vector2 sway = MoveRange * new Vector2(float.Sin(now + _defaultPos.Y), float.Sin(now + _defaultPos.Z)) / 2;
        float z = Scalar.Lerp(Node.LocalPosition.Z, _targetZ + SinScale * float.Sin(now + _defaultPos.X), factor);
        // Only Z eases from where it was; X and Y are set outright. With MoveRange 3 and factor
        // 0.1 the sway is at most 3 / 2 * 0.1 = 0.15 each way.
        Node.LocalPosition = new Vector3(Vector2.Mix(rest, rest + sway, factor), z);
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        AssertNotNull(SignalShowHide, "Signal: Show Hide");
        AssertNotNull(SignalChangePos, "Signal: change position");
    }

    protected override void OnAwake()
    {
        (_defaultPos, _trailTime) = (Node.LocalPosition, Trail.Lifetime);
        ChangeColor(Color);
        Show();
    }

    protected override void OnEnabled()
    {
        SignalShowHide?.AddListener(OnSignalShowHide, SignalGroup.EventSignalChange);
        SignalChangePos?.AddListener(OnSignalChangePos, SignalGroup.EventSignalChange);
    }

    protected override void OnDisabled()
    {
        SignalShowHide?.RemoveListener(OnSignalShowHide, SignalGroup.EventSignalChange);
        SignalChangePos?.RemoveListener(OnSignalChangePos, SignalGroup.EventSignalChange);
    }

    protected override void OnLateFrame()
    {
        if (isHidden)
        {
            FallBack();
            return;
        }

        LerpPosition(FollowRate);
        if (Time.FrameCount == _showFrame)
            (Trail.Lifetime, Trail.Enabled) = (_trailTime, true);
    }

    private void FallBack()
    {
        // Hidden at 10, it stays where it was until 11; from then on the place is renewed each
        // frame, so it keeps up with the carrier.
        if (GameTime.Instance.time > _hideAtTime + FallBackSeconds)
        {
            _frozenPos = Carrier.Position + Carrier.Forward * ParkingDistance;
            (Head.Enabled, Trail.Lifetime, Trail.Enabled) = (false, 0, false);
        }

        Node.Position = _frozenPos;
    }

    private void OnSignalShowHide(SignalObject signal)
    {
        if (SignalShowHide?.SignalStrength > 0)
            Show();
        else
            Hide();
    }

    private void OnSignalChangePos(SignalObject signal) => RandomPosition();
}

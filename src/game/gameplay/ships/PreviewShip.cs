/*
 * Steps a blend value, _time, through a small state machine and hands it to the animator. It rises
 * and falls between the limits until a touch turns the state to Dragged, where the pointer moves
 * it instead; letting go sets the turn flag and starts the sway anew.
 */
namespace Corvane.Gameplay;

/// <summary>The ship in the menus. It sways from side to side, and follows a drag.</summary>
public sealed class PreviewShip : Behaviour
{
    private const float SwayLimit = 0.3f;
    private const float SwaySpeed = 0.3f;
    private const float BlendPerPixel = -0.001f;

    private static readonly AnimatorId Blend = "Blend";
    private static readonly AnimatorId Rotate = "Roate";

    public Animator? shipAnimator;

    private Move _moveState;
    private float _time;

    private enum Move { Rising, Falling, Settling, Dragged }

    public Animator? GetShipAnimator() => shipAnimator;

    public void TransformIn()
    {
        Pose(0);
        Node.Active = true;
    }

    public void TransformOut() => Node.Active = false;

    public void RandomMove() => _moveState = Dice.Shared.Chance(0.5f) ? Move.Falling : Move.Rising;

    protected override void OnFrame()
    {
        Pose(_time);
        // At 0.3 a second, a sweep from -0.3 to 0.3 takes 2 seconds.
        float step = Time.Delta * SwaySpeed;
        (_time, _moveState) = _moveState switch
        {
            Move.Rising => _time + step < SwayLimit ? (_time + step, Move.Rising) : (SwayLimit, Move.Falling),
            Move.Falling when _time - step > -SwayLimit => (_time - step, Move.Falling),
            Move.Dragged => (_time + Input.PointerDelta.X * BlendPerPixel, Move.Dragged),
            _ => (-SwayLimit, Move.Rising),
        };
        // Comes after the step, so a touch changes the value only from the next frame.
        FollowPointer();
    }

    private void FollowPointer()
    {
        if (Input.Touch is { Phase: not (TouchPhase.Ended or TouchPhase.Canceled) })
        {
            _moveState = Move.Dragged;
        }
        else if (_moveState == Move.Dragged)
        {
            shipAnimator?.SetBool(Rotate, true);
            // Lasts one frame: the next one drops the flag in Pose, then goes to -0.3 and Rising.
            _moveState = Move.Settling;
        }
    }

    private void Pose(float blend)
    {
        shipAnimator?.SetBool(Rotate, false);
        shipAnimator?.SetFloat(Blend, blend);
    }
}

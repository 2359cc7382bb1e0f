/*
 * Hides a sudden move of targetLocalPos: GlideTo moves it at once and keeps the difference in
 * tweenPosition, which StepGlide shrinks to zero and ShipLocalPosition adds back.
 */
namespace Corvane.Gameplay;

// When the steered position is moved at a stroke, the ship is seen to glide after it.
public sealed partial class SplineDrive
{
    public float transitionDuration = 1.3f;
    public Curve horizontalTransitionCurve = Curve.Eased((0, 0), (1, 1));
    public Curve verticalTransitionCurve = Curve.Eased((0, 0), (1, 1));

    private Vector2 tweenPosition;
    private (Vector2 From, float StartedAt)? _glide;

    private void StartShipTransition() => GlideTo(Vector2.Zero);

    private void GlideTo(Vector2 place)
    {
        // A move from (4, 3) to (4, 0) leaves (0, 3), so the ship is at first still seen at (4,
        // 3).
        tweenPosition = targetLocalPos - place;
        (targetLocalPos, _glide) = (place, (tweenPosition, Time.Now));
    }

    private void StepGlide()
    {
        if (_glide is not var (from, startedAt))
            return;

        float progress = (Time.Now - startedAt) / transitionDuration;
        // Where a curve has reached 0.25, three quarters of that axis's offset is left.
        var covered = new Vector2(horizontalTransitionCurve.Evaluate(progress), verticalTransitionCurve.Evaluate(progress));
        (tweenPosition, _glide) = progress < 1 ? (from * (Vector2.One - covered), _glide) : (Vector2.Zero, null);
    }
}

/*
 * Moves its own node to the walker's depth plus zOffset in each late frame, and passes hiding and
 * showing on to the lines; IsHidden keeps repeated calls from reaching them.
 */
namespace Corvane.World;

/// <summary>Carries the guide lines below it along the track, ahead of the walker above it. They begin hidden.</summary>
public sealed class SplineGuideLineManager : ValidateBehaviour
{
    private List<SplineGuideLine> _lines = [];
    private SplineMove? _splineMove;

    public float zOffset { get; set; }

    public bool IsHidden { get; private set; }

    public void HideFlybyLines()
    {
        if (!IsHidden)
            _lines.ForEach(line => line.Hide());
        IsHidden = true;
    }

    public void ShowFlybyLines()
    {
        if (IsHidden)
            _lines.ForEach(line => line.Show());
        IsHidden = false;
    }

    protected override void OnValidation(OperationResultHandler handler) =>
        (_splineMove, _lines) = (Node.GetInParents<SplineMove>(), Node.GetAllInChildren<SplineGuideLine>());

    /// <summary>
    /// IsHidden starts out false, so this call gets past the guard and hides the lines collected so
    /// far.
    /// </summary>
    protected override void OnAwake() => HideFlybyLines();

    protected override void OnLateFrame()
    {
        if (!IsHidden && _splineMove is { spline: { } track } walker)
            (Node.Position, Node.Rotation) = track.GetTransform(walker.posInSplineZ + zOffset);
    }
}

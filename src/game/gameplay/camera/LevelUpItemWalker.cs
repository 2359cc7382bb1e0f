/*
 * StartWalk places the ornament ahead of the ship, and OnLateFrame then calls Step to change the
 * distance and set the ornament down relative to the ship's present position. _timeLeft is both
 * the countdown and the mark of a walk under way.
 */
namespace Corvane.Gameplay;

/// <summary>Carries an ornament down the track ahead of the ship.</summary>
public sealed class LevelUpItemWalker : Behaviour
{
    public float startOffset = 10;

    /// <summary>Towards the ship, so a negative speed draws away from it.</summary>
    public float speed = -45;

    public float duration = 2;

    private SplineMove? _playerSplineMove;
    private float _distanceToPlayer;
    private float _timeLeft;
    private bool _loop;

    private SplineMove Walker => field ??= Node.Require<SplineMove>();

    /// <summary>Is ignored while a walk is under way.</summary>
    public void StartWalk(SplineMove playerSplineMove, bool loop)
    {
        if (_timeLeft > 0)
            return;

        (_playerSplineMove, _timeLeft, _distanceToPlayer, _loop) = (playerSplineMove, duration, startOffset, loop);
        Walker.spline = playerSplineMove.spline;
        // The children take the ship's layer, so a camera that hides or shows that layer treats
        // them alike.
        Node.ForEachChild(playerSplineMove.Node.Layer, static (node, layer) => node.Layer = layer);
        Node.Active = true;
        // Places the ornament at once, so it does not appear where the last walk left it.
        Step(playerSplineMove);
    }

    /// <summary>
    /// Clearing the time lets the next StartWalk through.
    /// </summary>
    public void StopWalk() => (_loop, _timeLeft, Node.Active) = (false, 0, false);

    protected override void OnLateFrame()
    {
        if (_playerSplineMove.IsAlive())
            Step(_playerSplineMove);
    }

    private void Step(SplineMove player)
    {
        float seconds = GameTime.Instance.deltaUpdate;
        _timeLeft -= seconds;
        // At a speed of -45, a frame of 0.1 seconds widens the distance from 10 to 14.5.
        _distanceToPlayer -= speed * seconds;
        Walker.posInSpline = new Vector3(0, 0, player.posInSplineZ + _distanceToPlayer);
        Walker.SnapToPosition();
        if (_timeLeft > 0)
            return;

        // A loop refills the time, so further StartWalk calls stay ignored until StopWalk.
        if (_loop)
            _timeLeft = duration;
        else
            Node.Active = false;
    }
}

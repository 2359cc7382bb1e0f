namespace Corvane.Gameplay;

/// <summary>Lifts the ship off the road from a jump pad, and brings it down in time with the music.</summary>
public sealed class Jump : Behaviour
{
    private const double LongAgo = -1000;

    // The jump starts straight up, and tips towards a slope of one in four.
    private static readonly float FullTilt = float.Atan2(1, 0.25f);
    private static readonly Vector3 LandingOffset = new(0, -0.4f, 2);

    /// <summary>How quickly the jump tips over and so loses height.</summary>
    public float jumpSteer = 1;

    /// <summary>The height over the jump's progress. Keys beyond 1 shape the landing; without them it has no effect.</summary>
    public Curve jumpCurve = Curve.Linear((0, 0), (1, 1));

    public float jumpHeight = 2;

    /// <summary>Seconds of music.</summary>
    public float jumpDuration = 2;

    public Vector3 BoostJumpScale = new(1, 1.5f, 1);

    private double jumpStart = LongAgo;
    private float jumpDir;
    private bool isBoostJump;

    public bool isJumping { get; private set; }

    public bool isBoosting => player.splineDrive.boost.isBoosting;

    private Player player => field ??= Node.Require<Player>();

    private float jumpCurveLength => jumpCurve.Keys[^1].Time;

    public void ExecuteJump(double musicTime)
    {
        (isJumping, isBoostJump, jumpStart, jumpDir) = (true, isBoosting, musicTime, 0);
        player.gameplayEffectsTrigger.PlayJump();
    }

    public void Reset() => (isJumping, jumpStart) = (false, LongAgo);

    public double GetPercentInJump() => (player.PlayedTime - jumpStart) / jumpDuration;

    /// <summary>Moves on by a frame, and returns the ship's height.</summary>
    public float HandleJump()
    {
        jumpDir = Scalar.Lerp(jumpDir, 1, jumpSteer * GameTime.Instance.deltaFixed);
        float progress = (float)GetPercentInJump();
        float height = float.Cos(jumpDir * FullTilt) * jumpCurve.Evaluate(progress) * jumpHeight;
        if (progress < 1)
        {
            isBoostJump |= isBoosting;
            return isBoostJump ? height * BoostJumpScale.Y : height;
        }

        bool isSettling = progress < jumpCurveLength;
        if (isJumping && isSettling)
            Land(height);
        isJumping = false;
        return isSettling ? height : 0;
    }

    private void Land(float height) => player.gameplayEffectsTrigger.PlayLand(
        new Vector3(player.splineDrive.targetLocalPos.X, height, player.SplineMove.posInSplineZ) + LandingOffset);
}

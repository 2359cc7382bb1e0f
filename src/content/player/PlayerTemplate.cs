namespace Corvane.Content;

/// <summary>Everything that travels along the track in a run except the ship's model, tuned for how it feels to fly.</summary>
public static class PlayerTemplate
{
    public static Player Create()
    {
        var player = new Player();
        CameraRig.AddTo(new Node("Player", player, Walker(), Steering(), Jump(), Boost(), Items.Placer()));
        return player;
    }

    private static SplineMove Walker() => new() { posInSpline = new Vector3(0, TrackSizes.Hover, 0), rotationLerp = 5 };

    private static SplineDrive Steering() => new()
    {
        stickToSplineSpeed = 4,

        // As long as a mode is announced ahead, so that the ship is down on the road when a flight ends.
        transitionDuration = 0.5f,

        // The ship answers within a twentieth of a second, and crosses a ring in half a second.
        FlySpring = 2000,
        FlyDamp = 2,
        FlySteerSpeed = 52,
        FlyLimitRange = new Vector4(-16, 16, -4, 16),
        limitPitch = 22,
        limitYaw = 16,
        limitRoll = 50,
        collisionForce = 350,
    };

    private static Jump Jump() => new()
    {
        // A parabola, and then a dip as the ship takes its own weight.
        jumpCurve = new Curve(new(0, 0, 0, 4), new(0.5f, 1), new(1, 0, -4, -2), new(1.1f, -0.1f), new(1.35f, 0)),
        jumpHeight = 3.6f,
        jumpDuration = 0.6f,
        jumpSteer = 0.3f,
        BoostJumpScale = new Vector3(1, 1.3f, 1),
    };

    // A kick that overshoots, and settles at a pace at which the items can still be read.
    private static Boost Boost() => new()
    {
        defaultSnapshot = Mixers.BoostDefault,
        speedBoost = 24,
        speedCurve = Curve.Eased((0, 0), (0.45f, 1.2f), (1.6f, 1)),
        fieldOfView = Curve.Eased((0, 0), (0.3f, 1), (1.6f, 0.65f)),
    };
}

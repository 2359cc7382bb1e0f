namespace Corvane.Content;

/// <summary>The ships' animations. Their paths start at a node that holds "Poise/Roll/Body".</summary>
internal static class ShipMoves
{
    private const string Roll = "Poise/Roll";
    private const string Body = "Poise/Roll/Body";
    private const float RollSeconds = 0.62f;

    /// <summary>The bool that tells the animator that the ship is off the road.</summary>
    public static readonly AnimatorId FreeFlight = nameof(FreeFlight);

    private static readonly string[] Wings = [$"{Body}/Right/Wing", $"{Body}/Left/Wing"];

    public static AnimatorGraph InFlight(float suppleness)
    {
        AnimatorGraph graph = new AnimatorGraph()
            .State("Idle", Glide(suppleness))
            .With("Idle", new RandomAnimation())
            .On("ForceIdle", to: "Idle", fade: 0.15f)
            .Reaction("OnPickup", Flick(suppleness), fade: 0.04f)
            .Always(Hover());

        // Free flight asks for a roll at every ring. Most are answered with a dip of the wing, and none cuts another short.
        foreach ((string side, float direction) in ((string, float)[])[("Left", 1), ("Right", -1)])
        {
            (string roll, string dip) = ($"Roll{side}", $"Dip{side}");
            graph.State(roll, BarrelRoll(direction, suppleness)).After(roll, to: "Idle", fade: 0.06f)
                .State(dip, Dip(direction, suppleness)).After(dip, to: "Idle", fade: 0.06f)
                .On(roll, to: roll, from: "Idle", fade: 0.06f, when: RollsRightOver)
                .On(roll, to: dip, from: "Idle", fade: 0.06f);
        }

        return graph;
    }

    /// <summary>The ship turns with the float "Blend", and swings back gently when it is let go.</summary>
    public static AnimatorGraph OnShow(float suppleness) => new AnimatorGraph()
        .State("Sway", new Clip("Sway").Following("Blend").Turn(Roll, (-1, new Vector3(0, -60, 18)), (1, new Vector3(0, 60, -18))))
        .When(animator => animator.GetBool("Roate"), to: "Sway", from: "Sway", fade: 0.6f)
        .Always(Hover(), Glide(suppleness));

    /// <summary>Plays on a ship's own node whenever the ship appears.</summary>
    public static Clip TransformIn() => new Clip("TransformIn")
        .Scale("Poise", (0, new Vector3(0.15f, 0.5f, 0.8f)), (0.4f, Vector3.One, Ease.OutBack));

    private static bool RollsRightOver(Animator ship) => !ship.GetBool(FreeFlight) || ship.GetInt(RandomAnimation.Parameter) == 0;

    private static Clip Hover() => new Clip("Hover")
        .Move(Body, Vector3.Up, (0, -0.07f), (1.1f, 0.09f, Ease.InOutSine), (2.2f, -0.07f, Ease.InOutSine))
        .Looping();

    private static Clip Glide(float suppleness) =>
        new Clip("Glide").Beat(suppleness, (0, 3), (1.1f, -3), (2.2f, 3)).Looping();

    private static Clip Flick(float suppleness) => new Clip("Flick")
        .Beat(suppleness, (0, 3), (0.08f, -5), (0.3f, 3))
        .Scale(Roll, (0, 1), (0.05f, 1.04f), (0.22f, 1, Ease.OutQuad));

    private static Clip Dip(float direction, float suppleness) => new Clip("Dip")
        .Turn(Roll, Vector3.Forward, (0, 0), (0.09f, 22 * direction, Ease.OutQuad), (0.28f, 0, Ease.InOutSine))
        .Beat(suppleness, (0, 3), (0.09f, -12), (0.28f, 3));

    // The ship rises as it rolls, or a wing would cut the road.
    private static Clip BarrelRoll(float direction, float suppleness) => new Clip("BarrelRoll")
        .Turn(Roll, Vector3.Forward, (0, 0), (RollSeconds, 360 * direction, Ease.OutSine))
        .Move(Roll, Vector3.Up, (0, 0), (0.12f, 1.1f, Ease.OutQuad), (0.34f, 1.1f), (RollSeconds, 0, Ease.InOutSine))
        .Beat(suppleness, (0, 3), (0.15f, 16), (RollSeconds, 3));

    private static Clip Beat(this Clip clip, float suppleness, params (float Time, float Degrees)[] poses)
    {
        Keyframe<float>[] keys = [.. poses.Select(pose => (pose.Time, pose.Degrees * suppleness, Ease.InOutSine))];
        return Wings.Aggregate(clip, (beat, wing) => beat.Turn(wing, Vector3.Forward, keys));
    }
}

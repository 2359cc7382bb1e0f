namespace Corvane.Content;

/// <summary>The camera behind the ship, with all that travels beside it.</summary>
public static class CameraRig
{
    /// <summary>Where the camera rests, from the ship. The offsets of its modes count from here.</summary>
    public static readonly Vector3 Seat = new(0, 13.4f, -23);

    /// <summary>Completes a player's root, which already has its walker.</summary>
    public static void AddTo(Node player)
    {
        var holder = new Node("CameraHolder", Camera()) { LocalPosition = Seat };
        var showcase = new Animator(Drift());
        player.Require<SplineMove>().CameraHolder = holder;
        player.With(Controller(), new Ready { Ani = showcase }, new Node("Showcase", showcase, holder, Cues()), Ribbons.Create());
    }

    private static CameraController Controller() => new()
    {
        normalCameraFollow = new Vector3(0.54f, 0.3f, 1),
        normalCameraLookFollow = new Vector3(0.5f, 0.2f, 1),
        normalLookAhead = new Vector3(0, 7.8f, 14),

        // Low behind the right wing, looking across the ship.
        startOffset = new Vector3(2.3f, 4.3f, -12.8f) - Seat,
        startLookAhead = new Vector3(-1.1f, 1.9f, 6),

        // High enough to see the next rings over the nearest. The aim is pulled half way back to the ship.
        flyCameraFollow = new Vector3(0.75f, 0.75f, 1),
        flyOffset = new Vector3(0, 1.5f, -2),
        flyLookAhead = new Vector3(0, 13.5f, 28),

        // The ship surges ahead at each ring. The curve stays low because it also draws the camera to the middle.
        flyCameraFollowPickup = Vector3.Zero,
        flyOffsetAtPickup = new Vector3(0, 0, -30),
        flyOffsetCurve = Curve.Eased((0, 0), (0.25f, 0.05f), (1, 0)),
        flyOffsetAtPickupDuration = 0.7f,
    };

    private static Node Camera()
    {
        Node motes = Motes();
        Node breeze = Wind(0.22f, rate: 14);
        Node gale = Wind(0.36f, rate: 34);
        return new Node(
            "GameCamera",
            new Camera
            {
                FieldOfView = 65,
                NarrowestAspect = Theme.ScreenSize.X / Theme.ScreenSize.Y,
                NearClip = 1,
                FarClip = 4000,
                ClearMode = ClearMode.Sky,
            },
            new MusicFog(),
            new TrackRise(),
            new PostProcessVolume(),
            new PostProcessLayer(),
            CheapBloom(),
            new ShipPickupStreakSettings
            {
                PickupStreakTier2 = [motes],
                PickupStreakTier3 = [motes, breeze],
                PickupStreakTier4 = [motes, gale],
            },
            new GameCamera
            {
                defaultFOV = 65,
                SfxLevelUp = SoundEffects.Named("LevelUp"),
                SfxLevelDown = SoundEffects.Named("LevelDown"),
                StartItemWalkerTemplate = Escorts.Heralds(),
                LevelUpWalkerTemplate = Escorts.Outriders(),
            },
            motes,
            breeze,
            gale)
        {
            Tag = Engine.Rendering.Camera.MainTag,
        };
    }

    // Low quality has no colours above 1, so only a high threshold keeps a pale sky from washing out.
    private static MobileBloom CheapBloom() => new()
    {
        material = new Material(Shaders.MobileBloom),
        BloomDiffusion = 0.75f,
        BloomThreshold = 0.9f,
        BloomSoftness = 0.08f,
    };

    /// <summary>Specks that hang in the air ahead, so that they pass as fast as the ship flies.</summary>
    private static Node Motes() => new("Motes", new ParticleEmitter
    {
        Loops = true,
        Rate = 26,
        InWorldSpace = true,
        Shape = EmitterShape.Tube(13, 34, 50),
        Lifetime = 1.1f,
        Size = (0.5f, 1.1f),
        Color = Color.Hex(0xBFEFFF, 0.8f),
        OtherColor = Color.Hex(0xE6C8FF, 0.8f),
        ColorOverLife = ShipEffects.Passing,
    })
    {
        LocalPosition = new Vector3(0, 6, 75),
        Active = false,
    };

    private static Node Wind(float strength, float rate)
    {
        Node wind = ShipEffects.Streaks(Color.White.WithAlpha(strength), rate, inner: 12, outer: 20);
        (wind.LocalPosition, wind.Active) = (new Vector3(0, 0, 52), false);
        return wind;
    }

    /// <summary>The view drifts round the parked ship: only a little, since it snaps back as the run starts.</summary>
    private static AnimatorGraph Drift() => new AnimatorGraph()
        .State("Low", Orbit(pitch: 0))
        .State("High", Orbit(pitch: 1.2f))
        .On("UP", to: "High", fade: 4)
        .On("DOWN", to: "Low", fade: 4);

    private static Clip Orbit(float pitch) =>
        new Clip("Orbit").Following("T").Turn("", (0, new Vector3(pitch, -2, 0)), (1, new Vector3(pitch, 1.5f, 0), Ease.InOutSine));

    private static Node Cues() => new("Cues", new ReadyAniEventContorl(), new ClipPlayer(new Clip("Cues")
        .Call<ReadyAniEventContorl>(2, cues => cues.CamMoveUp())
        .Call<ReadyAniEventContorl>(8, cues => cues.CamMoveDown())
        .Lasting(12)
        .Looping()));
}

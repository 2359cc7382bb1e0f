namespace Corvane.Content;

/// <summary>The kinds of particle from which every effect of a run is put together. None plays until it is told to.</summary>
internal static class Bursts
{
    private static readonly Curve Spreading = new(new(0, 0.25f, 0, 2.4f), new(1, 1));
    private static readonly Curve Dwindling = Curve.Linear((0, 1), (0.5f, 0.85f), (1, 0));
    private static readonly Curve Twinkling = Curve.Eased((0, 0.2f), (0.2f, 1), (1, 0));
    private static readonly Gradient Enduring = new((0, Color.White), (0.65f, Color.White), (1, Color.White.WithAlpha(0)));
    private static readonly Gradient Flaring = new((0, new Color(1.5f, 1.5f, 1.5f)), (0.55f, Color.White), (1, Color.White.WithAlpha(0)));
    private static readonly Material OnTop = new(new ParticleEmitter().Material) { TestsDepth = false };
    private static readonly Mesh Lump = new MeshBuilder().Paint(Color.White, glow: 0.25f).Sphere(0.5f, 6, 4).ToMesh("Lump");

    /// <summary>Puts emitters on a node of their own and gives the first, which plays them all.</summary>
    public static ParticleEmitter Effect(string name, Vector3 place, params ParticleEmitter[] emitters) =>
        new Node(name, emitters) { LocalPosition = place }.Require<ParticleEmitter>();

    public static ParticleEmitter Effect(string name, params ParticleEmitter[] emitters) => Effect(name, Vector3.Zero, emitters);

    public static ParticleEmitter Flash(Color color, float size, float seconds = 0.16f) =>
        Once(ParticleLook.Glow, 1, color, size, seconds);

    public static ParticleEmitter Ring(Color color, float size, float seconds = 0.24f) =>
        Ripple(color, size, seconds).With(ring => ring.Facing = ParticleFacing.Camera).Unclipped();

    /// <summary>A ring that spreads level with the floor.</summary>
    public static ParticleEmitter Ripple(Color color, float size, float seconds) =>
        Once(ParticleLook.Ring, 1, color, size, seconds).With(ring =>
            (ring.SizeOverLife, ring.ColorOverLife, ring.Facing, ring.Cover) = (Spreading, Flaring, ParticleFacing.Up, 0.6f));

    /// <summary>Streaks that fly out across the view, and so leave its middle clear.</summary>
    public static ParticleEmitter Sparks(Color color, Color otherColor, int count, float speed) =>
        Once(ParticleLook.Spark, count, color, (0.22f, 0.4f), (0.16f, 0.3f)).With(sparks =>
        {
            (sparks.OtherColor, sparks.Cover, sparks.ColorOverLife, sparks.SizeOverLife) = (otherColor, 0.7f, Flaring, Dwindling);
            (sparks.Shape, sparks.Speed, sparks.Drag, sparks.Stretch) = (EmitterShape.Hoop(2.2f), (0.45f * speed, speed), 6, 0.06f);
        });

    public static ParticleEmitter Shards(Color color, int count, float speed, float size = 1.3f) =>
        Once(ParticleLook.Shard, count, color, (0.6f * size, size), (0.25f, 0.42f)).With(shards =>
        {
            (shards.OtherColor, shards.Cover, shards.ColorOverLife, shards.SizeOverLife) = (color * color, 1, Enduring, Dwindling);
            (shards.Shape, shards.Speed, shards.Drag) = (EmitterShape.Ball(1), (0.5f * speed, speed), 2);
            (shards.Angle, shards.Spin) = ((0, 360), (-600, 600));
        });

    public static ParticleEmitter Glints(Color color, int count, float speed, float size = 2.2f) =>
        Once(ParticleLook.Star, count, color, (0.55f * size, size), (0.35f, 0.65f)).With(glints =>
        {
            (glints.Cover, glints.ColorOverLife, glints.SizeOverLife) = (0.6f, Enduring, Twinkling);
            (glints.Shape, glints.Speed, glints.Drag, glints.Spin) = (EmitterShape.Hoop(1.5f), (0.4f * speed, speed), 4, (-120, 120));
        });

    /// <summary>Solid, faceted lumps of fire or smoke, which swell, change colour and shrink away.</summary>
    public static ParticleEmitter Billows(Gradient colors, int count, float speed, float size, float seconds) => new()
    {
        PlaysOnEnable = false,
        Burst = count,
        Mesh = Lump,
        Material = ItemLooks.Airborne,
        ColorOverLife = colors,
        Size = (0.5f * size, size),
        SizeOverLife = Twinkling,
        Lifetime = (0.6f * seconds, seconds),
        Shape = EmitterShape.Ball(1),
        Speed = (0.3f * speed, speed),
        Drag = 5,
        Angle = (0, 360),
        Spin = (-140, 140),
    };

    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter With(Action<ParticleEmitter> change)
        {
            change(emitter);
            return emitter;
        }

        /// <summary>Drawn over everything, or the floor would cut a straight edge across it.</summary>
        public ParticleEmitter Unclipped() => emitter.With(it => it.Material = OnTop);

        public ParticleEmitter After(float seconds) => emitter.With(it => it.Delay = seconds);

        public ParticleEmitter Lasting(float least, float most) => emitter.With(it => it.Lifetime = (least, most));

        public ParticleEmitter Drifting(float x, float y, float z) => emitter.With(it => it.Drift = new(x, y, z));

        public ParticleEmitter From(EmitterShape shape) => emitter.With(it => it.Shape = shape);

        public ParticleEmitter Falling(float gravity) => emitter.With(it => it.Gravity = Vector3.Up * -gravity);

        /// <summary>Swept along by the ship. What stayed where it was on the track would be out of sight within a few frames.</summary>
        public ParticleEmitter InWake() => emitter.With(it => (it.Drift, it.Drag) = (new(0, 3, 88), 1.4f));

        /// <summary>Keeps emitting at a rate, in place of its one burst.</summary>
        public ParticleEmitter Streaming(float rate) => emitter.With(it => (it.Burst, it.Rate, it.Loops) = (0, rate, true));
    }

    private static ParticleEmitter Once(ParticleLook look, int count, Color color, Interval size, Interval seconds) =>
        new() { PlaysOnEnable = false, Look = look, Burst = count, Color = color, Size = size, Lifetime = seconds };
}

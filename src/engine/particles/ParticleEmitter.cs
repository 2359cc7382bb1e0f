using Corvane.Engine.Rendering;

namespace Corvane.Engine.Particles;

/// <summary>Throws out particles. Flat ones need no texture, and all that share a material are drawn in one call.</summary>
/// <example><code>
/// new ParticleEmitter { Burst = 20, Look = ParticleLook.Spark, Speed = (8, 20), Drag = 4, Stretch = 0.04f, Color = cyan }
/// </code></example>
public sealed partial class ParticleEmitter : Renderer
{
    private static readonly Gradient FadingOut = new((0.4f, Color.White), (1, Color.White.WithAlpha(0)));

    public ParticleEmitter() => Materials = [ParticleBatch.FlatMaterial];

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds from <see cref="Play"/> until it begins to emit.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds for which it emits, or the length of one round if it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Begins as if it had been emitting for a lifetime already.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Particles thrown out at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>While so many are alive, no more are born.</summary>
    public int Capacity { get; set; } = 500;

    public EmitterShape Shape { get; set; }

    /// <summary>Particles stay behind in the world instead of moving with the node.</summary>
    public bool InWorldSpace { get; set; }

    public Interval Lifetime { get; set; } = 0.5f;

    /// <summary>In the direction that the shape gives.</summary>
    public Interval Speed { get; set; }

    /// <summary>Added to every particle's velocity at birth, along the node's axes.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>An acceleration along the axes of the space in which the particles move.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Speed falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a flat particle, or the scale of a mesh. It follows the node's scale.</summary>
    public Interval Size { get; set; } = 1;

    /// <summary>A factor on the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Degrees at birth: about the line of sight, or for a mesh about an axis of its own.</summary>
    public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle takes a colour from between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>A factor on the colour, over a life from 0 to 1. Unless set, particles fade out.</summary>
    public Gradient ColorOverLife { get; set; } = FadingOut;

    /// <summary>At 0 a flat particle only adds light; at 1 it hides what is behind, and so shows against a bright sky.</summary>
    public float Cover { get; set; }

    public ParticleLook Look { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Draws a flat particle as a streak over the way that it covers in so many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Drawn in place of a flat picture: as plain light, unless the emitter is given a material.</summary>
    public Mesh? Mesh { get; set; }
}

namespace Corvane.Engine.Particles;

/// <summary>The picture that the standard material draws on a particle. The order is that of particle.glsl.</summary>
public enum ParticleLook
{
    /// <summary>A soft light.</summary>
    Glow,

    /// <summary>A crisp dot with a white-hot heart; a streak when stretched.</summary>
    Spark,

    /// <summary>A wave front that thins as it ages.</summary>
    Ring,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A two-toned splinter.</summary>
    Shard,

    /// <summary>A ragged cloud, for smoke and fire.</summary>
    Puff,
}

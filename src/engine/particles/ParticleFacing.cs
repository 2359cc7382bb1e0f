namespace Corvane.Engine.Particles;

/// <summary>Which way a flat particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Across its emitter's z axis, like a hoop to fly through.</summary>
    Forward,

    /// <summary>Across its emitter's y axis, like a ripple on the floor.</summary>
    Up,
}

namespace Corvane.Engine.Particles;

/// <summary>One live particle, in the space in which its emitter simulates.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>Its emitter's rotation when it was born.</summary>
    internal Quaternion Frame;

    internal Vector3 TumbleAxis;
    internal float Angle;
    internal float Spin;
    internal float Seed;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}

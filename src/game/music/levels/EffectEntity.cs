namespace Corvane.Music;

/// <summary>A gate on the track, whose effect plays once as the ship comes near.</summary>
public class EffectEntity(int id)
{
    /// <summary>The kind of gate, as the pickup placer numbers them.</summary>
    public readonly int id = id;

    public TrackEntity pos;

    /// <summary>The object that shows the gate, once the pickup placer has given it one.</summary>
    public Node? transform;

    public bool hasActivated;

    /// <summary>Shows the gate and starts all in it that moves. False when it has no object, or has started already.</summary>
    public virtual bool Activate()
    {
        if (!transform.IsAlive() || hasActivated)
            return false;

        hasActivated = true;
        transform.Active = true;
        foreach (ParticleEmitter particles in transform.GetAllInChildren<ParticleEmitter>())
            particles.Play();
        foreach (ClipPlayer animation in transform.GetAllInChildren<ClipPlayer>())
            animation.Play();
        return true;
    }
}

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

    // Shared by every gate, since they start one at a time, and roomy enough that starting one allocates nothing. They are
    // emptied after each use, so that they hold on to nothing of a world that has been left.
    private static readonly List<ParticleEmitter> Particles = new(16);
    private static readonly List<ClipPlayer> Animations = new(16);

    /// <summary>Shows the gate and starts all in it that moves. False when it has no object, or has started already.</summary>
    public virtual bool Activate()
    {
        if (!transform.IsAlive() || hasActivated)
            return false;

        hasActivated = true;
        transform.Active = true;
        transform.Collect(Particles);
        Particles.ForEach(static particles => particles.Play());
        Particles.Clear();
        transform.Collect(Animations);
        Animations.ForEach(static animation => animation.Play());
        Animations.Clear();
        return true;
    }
}

/*
 * Fires one trigger on the animators and starts or stops the emitters in the same call.
 * PlayEffectAtPosition first moves both, each relative to its own parent, and then ends in
 * PlayEffect.
 */
namespace Corvane.Gameplay;

/// <summary>Animators and emitters that start and stop together.</summary>
public sealed class GameplayEffect : Behaviour
{
    private static readonly AnimatorId Activate = "Activate";
    private static readonly AnimatorId Deactivate = "Deactivate";
    private static readonly AnimatorId Level = "Level";

    public Animator[] animations = [];
    public ParticleEmitter[] particles = [];

    public void PlayEffect()
    {
        Trigger(Activate);
        particles.PlayAll();
    }

    public void PlayEffectAtPosition(Vector3 localPosition, int level, Material? material)
    {
        foreach (Animator animator in animations)
        {
            animator.Node.LocalPosition = localPosition;
            // Set before PlayEffect fires the trigger, so that a transition begun by it can
            // already read the new level.
            animator.SetInt(Level, level);
        }

        foreach (ParticleEmitter emitter in particles)
        {
            emitter.Node.LocalPosition = localPosition;
            // Null keeps the material the emitter has, which may come from an earlier call.
            if (material is not null)
                emitter.Material = material;
        }

        PlayEffect();
    }

    public void StopEffect()
    {
        Trigger(Deactivate);
        particles.StopAll();
    }

    private void Trigger(AnimatorId trigger)
    {
        foreach (Animator animator in animations)
            animator.SetTrigger(trigger);
    }
}

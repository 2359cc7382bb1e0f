/*
 * Sets the renderers' Enabled directly, but starts or stops an emitter only when its state differs
 * from the one wanted.
 */
namespace Corvane.World;

/// <summary>Renderers and emitters that are switched on and off as one effect.</summary>
public sealed class LevelEffectHolder : ValidateBehaviour
{
    public Renderer[] renderers { get; set; } = [];

    public ParticleEmitter[] particleSystems { get; set; } = [];

    public void SetActive(bool on)
    {
        foreach (Renderer renderer in renderers)
            renderer.Enabled = on;
        foreach (ParticleEmitter emitter in particleSystems)
        {
            // Repeating a call with the same value therefore leaves a playing emitter to run on,
            // with no second Play.
            if (on && !emitter.IsPlaying)
                emitter.Play();
            else if (!on && emitter.IsPlaying)
                emitter.Stop();
        }
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
    }
}

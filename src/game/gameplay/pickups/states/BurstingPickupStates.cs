namespace Corvane.Gameplay;

/// <summary>A pickup whose body shows while it waits, bursts into particles when hit, and just goes when missed.</summary>
public abstract class BurstingPickupStates : AbstractPickupStates
{
    public ParticleEmitter[] pickupEffectParticles = [];

    public void StopAllParticles() => pickupEffectParticles.StopAll();

    public void ClearParticles() => pickupEffectParticles.ClearAll();

    protected override void Show(State state)
    {
        if (state == State.Spawn)
            return;

        ShowBody(state == State.Idle);
        if (state == State.Activate)
            pickupEffectParticles.PlayAll();
        else
            StopAllParticles();
        if (state == State.Failed)
            ClearParticles();
    }

    protected abstract void ShowBody(bool isWaiting);

    protected override void BindParts() => pickupEffectParticles = [.. GetElements<ParticleEmitter>("*/Pickup Effects") ?? []];
}

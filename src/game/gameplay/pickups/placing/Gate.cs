namespace Corvane.Gameplay;

/// <summary>An arch across the track where the mode changes.</summary>
public sealed class Gate : Behaviour
{
    /// <summary>Played as the ship flies through.</summary>
    public ParticleEmitter[] passingParticles = [];

    private bool _isPassed;

    public void Pass()
    {
        if (!_isPassed)
            passingParticles.PlayAll();
        _isPassed = true;
    }

    protected override void OnEnabled() => _isPassed = false;
}

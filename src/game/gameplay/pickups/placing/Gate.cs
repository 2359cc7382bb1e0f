namespace Corvane.Gameplay;

/// <summary>An arch across the track where the mode changes.</summary>
public sealed class Gate : Behaviour
{
    public required MeshRenderer sign;

    /// <summary>What the sign shows, in the order of <see cref="ModeType"/>.</summary>
    public required Mesh[] modeSigns;

    /// <summary>Played as the ship flies through.</summary>
    public ParticleEmitter[] passingParticles = [];

    private bool _isPassed;

    public void Announce(ModeType mode) => sign.Mesh = modeSigns[(int)mode];

    public void Pass()
    {
        if (!_isPassed)
            passingParticles.PlayAll();
        _isPassed = true;
    }

    protected override void OnEnabled() => _isPassed = false;
}

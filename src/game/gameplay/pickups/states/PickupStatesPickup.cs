namespace Corvane.Gameplay;

/// <summary>The looks of a plain pickup, whose burst grows with the player level and which the tutorial can point at.</summary>
public sealed class PickupStatesPickup : ActiveMeshStates
{
    /// <summary>For the levels from 1 up.</summary>
    public LevelSettings[] levelSettings = [];

    public Node? guideArrow;

    public override void ShowGuide() => guideArrow?.Active = true;

    public override void HideGuide() => guideArrow?.Active = false;

    public void HideLevelPickupEffect()
    {
        foreach (LevelSettings settings in levelSettings)
            settings.effectParticle.Node.Active = false;
    }

    protected override void Show(State state)
    {
        base.Show(state);
        OnLevelChanged();

        // Or the arrow of a missed pickup would come out of the pool again with it.
        if (state == State.Failed)
            HideGuide();
    }

    protected override void OnLevelChanged()
    {
        HideLevelPickupEffect();
        if (state != State.Activate || level == 0 || level > levelSettings.Length)
            return;

        (ParticleEmitter effect, Color color) = levelSettings[level - 1];
        (effect.Color, effect.Node.Active) = (color, true);
        effect.Play();
    }

    public sealed record LevelSettings(ParticleEmitter effectParticle, Color effectColor);
}

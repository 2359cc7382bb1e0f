namespace Corvane.World;

/// <summary>Thins its emitter for a run that starts at low quality.</summary>
public sealed class ParticlesReducedByQuality : StartListener
{
    /// <summary>How much of the rate is left. At 1 or less the node is switched off instead.</summary>
    public float percentage = 50;

    private (float Rate, bool Active)? _authored;

    public override void OnStartGame(GameSession gameSession)
    {
        ParticleEmitter emitter = Node.Require<ParticleEmitter>();
        (float rate, bool active) = Authored();
        if (!emitter.Enabled)
            return;

        if (ApplicationSession.UserData.settings.HighQuality)
            (emitter.Rate, Node.Active) = (rate, active);
        else if (percentage <= 1)
            Node.Active = false;
        else
            emitter.Rate = rate * percentage / 100;
    }

    // Other listeners on the node switch it for the quality, so by the first start it may no longer be as authored.
    protected override void OnCreated() => Authored();

    // A node below a parent that has never been active is created after its first start.
    private (float Rate, bool Active) Authored() => _authored ??= (Node.Require<ParticleEmitter>().Rate, Node.Active);
}

namespace Corvane.World;

/// <summary>Destroys its node after it has run for a while.</summary>
public sealed class DieTimer : Behaviour
{
    private float m_fTimer;

    public float SecondsToDie { get; set; } = 10;

    protected override void OnFrame()
    {
        m_fTimer += Time.Delta;
        if (m_fTimer > SecondsToDie)
            Node.Destroy();
    }
}

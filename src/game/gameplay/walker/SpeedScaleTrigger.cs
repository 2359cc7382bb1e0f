namespace Corvane.Gameplay;

/// <summary>A place on the track from which the ship flies faster or slower.</summary>
public sealed class SpeedScaleTrigger : Behaviour
{
    public float SpeedScale = 1;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == "Player")
            other.Node.GetInParents<SplineMove>()?.LerpSpeedScale(SpeedScale);
    }
}

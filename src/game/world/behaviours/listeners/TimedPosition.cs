namespace Corvane.World;

/// <summary>Slides a pickup's parts between two places, once in every two beats before it is due.</summary>
public sealed class TimedPosition : PickupCountdown
{
    public List<Vector3> In = [];
    public List<Vector3> Out = [];
    public Curve tween = Curve.Eased((0, 0), (1, 1));

    protected override void OnStarted()
    {
        base.OnStarted();
        tween = tween.Looping();
    }

    protected override void Pose(float beatsLeft)
    {
        float share = tween.Evaluate(beatsLeft / 2);
        for (int i = 0; i < movingParts.Count; i++)
            movingParts[i].LocalPosition = Vector3.Mix(In[i], Out[i], share);
    }
}

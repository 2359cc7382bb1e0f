namespace Corvane.World;

/// <summary>Slides parts of a pickup between two places, once in every two beats that are left until its time.</summary>
public sealed class TimedPosition : UpdateListener
{
    private Pickup? pickup;

    public Node[] movingParts { get; set; } = [];

    /// <summary>One local position for each part.</summary>
    public Vector3[] In { get; set; } = [];

    public Vector3[] Out { get; set; } = [];

    public Curve tween { get; set; } = Curve.Eased((0, 0), (1, 1));

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        if (pickup is null)
            return;

        float share = tween.Evaluate((float)(pickup.Time - currentTime) * 0.5f / secondsPerBeat);
        for (int i = 0; i < movingParts.Length; i++)
            movingParts[i].LocalPosition = Vector3.Mix(In[i], Out[i], share);
    }

    protected override void OnStarted() => (pickup, tween) = (Node.Get<Pickup>(), tween.Looping());
}

namespace Corvane.Audio;

/// <summary>Moves parts between two poses on a curve that repeats with the beat.</summary>
public sealed class AnimateToBeat : UpdateListener
{
    public List<Node?> movingParts = [];

    /// <summary>For each part, its pose where the curve is 0.</summary>
    public List<TransformState> In = [];

    /// <summary>For each part, its pose where the curve is 1.</summary>
    public List<TransformState> Out = [];

    /// <summary>For each part, the rounds of the curve in a beat. A part without an entry stands still.</summary>
    public List<float> TimeScales = [];

    public Curve? tween = Curve.Eased((0, 0), (1, 1));

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        if (tween is null)
            return;

        float beats = (float)currentTime / secondsPerBeat;
        for (int i = 0; i < int.Min(movingParts.Count, TimeScales.Count); i++)
        {
            if (movingParts[i].OrNull() is { } part)
                TransformState.Lerp(In[i], Out[i], tween.Evaluate(TimeScales[i] * beats), part);
        }
    }

    protected override void OnStarted() => tween = tween?.Looping();
}

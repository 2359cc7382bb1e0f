namespace Corvane.Audio;

/// <summary>The peak of a stretch of the samples.</summary>
public sealed class SpectogramBand : Behaviour
{
    public SpectogramSignal? spectogramSignal;

    /// <summary>The first and the last sample, as shares of their number.</summary>
    public Vector2 range;

    public float value;

    /// <summary>Whether the value falls back at the speed of <see cref="speedCurve"/>, instead of at once.</summary>
    public bool Sink;

    public float SinkDuration = 0.3f;
    public Curve speedCurve = Curve.Linear((0, 0), (1, 1));

    private float SinkStartTime;

    protected override void OnFrame()
    {
        if (!spectogramSignal.IsAlive())
            return;

        float peak = PeakOf(spectogramSignal.samples);
        if (!Sink || peak > value)
            (value, SinkStartTime) = (peak, Time.Now);
        else
            value -= speedCurve.Evaluate((Time.Now - SinkStartTime) / SinkDuration) * Time.Delta;
    }

    private float PeakOf(float[] samples)
    {
        int last = int.Min((int)(range.Y * samples.Length), samples.Length - 1);
        float peak = 0;
        for (int i = (int)(range.X * samples.Length); i <= last; i++)
            peak = float.Max(peak, float.Abs(samples[i]));
        return peak;
    }
}

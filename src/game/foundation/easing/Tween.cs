namespace Corvane.Core;

/// <summary>Moves a number evenly from one value to another, on a clock that its owner passes in.</summary>
public sealed class Tween
{
    public float from;
    public float to;
    public double duration;
    public double startTime = -1;

    public float value { get; private set; }

    public bool isCompleted { get; private set; }

    public void Start(float from, float to, double now, double duration)
    {
        (this.from, this.to, startTime, this.duration) = (from, to, now, duration);
        value = from;
        isCompleted = false;
    }

    /// <summary>A clock that has been put back to before the start ends the tween.</summary>
    public float Update(double time)
    {
        float t = time < startTime || duration <= 0 ? 1 : (float)Math.Clamp01((time - startTime) / duration);
        isCompleted |= t >= 1;
        return value = Scalar.LerpUnclamped(from, to, t);
    }
}

namespace Corvane.Gameplay;

/// <summary>A lagging copy of a direction, worked out in fixed steps so that it is the same at any frame rate.</summary>
public sealed class Smoothing
{
    private const float Step = 0.01f;

    public float spring = 100;
    public float damp = 0.2f;

    private Vector2 target;
    private Vector2 velocity;
    private float accumulatedTime;

    public Vector2 current { get; private set; }

    public void SetTarget(Vector2 value) => target = value;

    public void SetValue(Vector2 value) => (current, velocity) = (value, Vector2.Zero);

    public void SetVelocity(Vector2 value) => velocity = value;

    public void UpdateSmoothing(float deltaTime)
    {
        for (accumulatedTime += deltaTime; accumulatedTime > Step; accumulatedTime -= Step)
        {
            velocity += (target - current) * spring * Step;
            velocity *= 1 - Step * damp;

            // Replaced rather than added to: a true spring would overshoot, and the ship would wobble in flight.
            current = velocity * Step;
        }
    }
}

namespace Corvane.Engine.Animation;

/// <summary>A value at a time, and the ease by which it is reached. Written as a tuple: <c>(0.2f, value, ease)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

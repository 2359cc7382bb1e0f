namespace Corvane.Engine.Animation;

/// <summary>Starts tweens. Each eases out unless it is told otherwise, and belongs to the object that it is started on.</summary>
public static class Motions
{
    public static Motion Animate(this EngineObject owner, float from, float to, float seconds, Action<float> apply) =>
        new Glide<float>(owner, () => from, to, seconds, float.Lerp, apply);

    public static Motion Animate(this EngineObject owner, Func<float> from, float to, float seconds, Action<float> apply) =>
        new Glide<float>(owner, from, to, seconds, float.Lerp, apply);

    public static Motion Animate(this EngineObject owner, Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new Glide<Vector2>(owner, from, to, seconds, Vector2.Lerp, apply);

    public static Motion Animate(this EngineObject owner, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new Glide<Vector3>(owner, from, to, seconds, Vector3.Lerp, apply);

    public static Motion MoveTo(this Node node, Vector3 localPosition, float seconds) =>
        node.Animate(() => node.LocalPosition, localPosition, seconds, value => node.LocalPosition = value);

    public static Motion ScaleTo(this Node node, Vector3 scale, float seconds) =>
        node.Animate(() => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Motion ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Runs through the angles as they are written, so a whole turn is a whole turn.</summary>
    public static Motion TurnTo(this Node node, Vector3 localAngles, float seconds) =>
        node.Animate(() => node.LocalEulerAngles, localAngles, seconds, value => node.LocalEulerAngles = value);
}

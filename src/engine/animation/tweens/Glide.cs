namespace Corvane.Engine.Animation;

/// <summary>A tween of one value, which reads where it starts from only when its turn comes.</summary>
internal sealed class Glide<T>(EngineObject owner, Func<T> from, T to, float seconds, Func<T, T, float, T> mix, Action<T> apply)
    : Motion(owner, seconds, Ease.OutQuad)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = from();

    private protected override void Show(float progress) => apply(progress == 1 ? to : mix(_start, to, progress));
}

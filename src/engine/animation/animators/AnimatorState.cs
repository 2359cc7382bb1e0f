namespace Corvane.Engine.Animation;

/// <summary>Clips that play together, the later over the earlier.</summary>
internal sealed class AnimatorState(AnimatorId id, Clip[] clips)
{
    public AnimatorId Id => id;

    public Clip[] Clips => clips;

    public float Length { get; } = clips.Where(clip => clip.Parameter is null).Select(clip => clip.Length).DefaultIfEmpty().Max();

    public List<StateBehaviour> Behaviours { get; } = [];
}

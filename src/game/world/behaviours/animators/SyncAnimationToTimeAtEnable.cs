namespace Corvane.World;

/// <summary>Keeps its node's clip in phase with every other that has one of these.</summary>
public sealed class SyncAnimationToTimeAtEnable : Behaviour
{
    protected override void OnEnabled() => Node.Get<ClipPlayer>()?.Seek(Time.Now);
}

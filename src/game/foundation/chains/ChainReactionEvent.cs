namespace Corvane.Core;

/// <summary>An event made of callbacks. Unless told otherwise, it is complete in the step in which it begins.</summary>
public class ChainReactionEvent : ChainStep
{
    public Action? OnBegin;
    public Action? OnUpdate;
    public Action? OnEnd;
    public Func<bool> OnCheckComplete = static () => true;

    public override void Begin() => OnBegin?.Invoke();

    public override void Update() => OnUpdate?.Invoke();

    public override void End() => OnEnd?.Invoke();

    public override bool CheckComplete() => OnCheckComplete();
}

namespace Corvane.World;

/// <summary>Lets its node come back once, and destroys it when it comes back again.</summary>
public sealed class RemoveOnNextEnable : Behaviour
{
    private int enableCount;
    private int lastFrame;

    protected override void OnStarted() => enableCount = 0;

    protected override void OnEnabled()
    {
        if (lastFrame == Time.FrameCount)
            return;

        lastFrame = Time.FrameCount;
        if (++enableCount > 1)
            Node.Destroy();
    }
}

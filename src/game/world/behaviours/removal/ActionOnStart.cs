namespace Corvane.World;

/// <summary>Calls an action when it starts, and removes itself.</summary>
public sealed class ActionOnStart : Behaviour
{
    public Action? OnStart { get; set; }

    protected override void OnStarted()
    {
        Guard.Run(OnStart);
        OnStart = null;
        Destroy();
    }
}

namespace Corvane.World;

/// <summary>Switches its node off as soon as that comes into a running game.</summary>
public sealed class DisableInRuntime : Behaviour
{
    protected override void OnCreated()
    {
        if (Platform.IsPlaying)
            Node.Active = false;
    }
}

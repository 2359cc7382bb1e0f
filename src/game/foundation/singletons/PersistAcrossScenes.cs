namespace Corvane.Core;

/// <summary>Keeps its node when scenes are unloaded, unless the parent sees to that already.</summary>
public sealed class PersistAcrossScenes : Behaviour
{
    protected override void OnStarted()
    {
        if (Node.Parent?.Get<PersistAcrossScenes>() is null)
            Node.KeepAcrossScenes();
    }
}

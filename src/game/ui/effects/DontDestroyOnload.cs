namespace UIFramework;

/// <summary>Keeps a piece of interface when scenes are unloaded, unless its parent sees to that already.</summary>
public sealed class DontDestroyOnload : Behaviour
{
    protected override void OnStarted()
    {
        if (Node.Parent?.Get<DontDestroyOnload>() is null)
            Node.KeepAcrossScenes();
    }
}

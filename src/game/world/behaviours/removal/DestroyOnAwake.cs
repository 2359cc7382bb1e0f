namespace Corvane.World;

/// <summary>Destroys its node as soon as that comes into a running game.</summary>
public class DestroyOnAwake : Behaviour
{
    protected sealed override void OnCreated()
    {
        if (Platform.IsPlaying)
            Node.Destroy();
    }
}

namespace Corvane.Engine;

/// <summary>Anything with a name that can be cloned and destroyed: a node, a component or an asset.</summary>
public abstract class EngineObject
{
    [Transient]
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether something running may still be using the object in this frame.</summary>
    private protected virtual bool IsInPlay => Platform.IsPlaying;

    /// <summary>Destroys the object at the end of the frame, or at once if it is not in play.</summary>
    public void Destroy()
    {
        if (IsInPlay)
            Graveyard.Add(this, 0);
        else
            DestroyNow();
    }

    public void DestroyAfter(float seconds) => Graveyard.Add(this, seconds);

    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

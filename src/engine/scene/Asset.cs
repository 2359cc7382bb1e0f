namespace Corvane.Engine;

/// <summary>Data that stands outside the scene graph and is shared by all who refer to it, clones included.</summary>
public abstract class Asset : EngineObject
{
    public sealed override string Name { get; set; } = "";

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        OnDestroyed();
    }

    protected virtual void OnDestroyed()
    {
    }
}

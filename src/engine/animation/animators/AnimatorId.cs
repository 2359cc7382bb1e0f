namespace Corvane.Engine.Animation;

/// <summary>The name of an animator's state or parameter, given as a text or as that text's <see cref="StableHash"/>.</summary>
public readonly record struct AnimatorId(int Hash)
{
    public static implicit operator AnimatorId(string name) => new(StableHash.Of(name));

    public static implicit operator AnimatorId(int hash) => new(hash);
}

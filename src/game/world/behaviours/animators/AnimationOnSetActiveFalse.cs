namespace Corvane.World;

/// <summary>Lets a clip's event switch the node off.</summary>
public sealed class AnimationOnSetActiveFalse : Behaviour
{
    public void OnSetActiveFalse() => Node.Active = false;
}
